#!/usr/bin/env bash
# Runs the endurance tests at full length; ./test.sh runs only a short slice of each.
#
#   ./soak.sh                     all four, in about ten minutes
#   ./soak.sh marathon [SECONDS]  match after match through the real scene loads: an hour of game time
#   ./soak.sh chaos [FIRST LAST]  matches in which things are destroyed, disabled and paused: seeds 1 to 500
#   ./soak.sh mutation [FIRST LAST]  content files that are spoilt in one place: seeds 1 to 10000
#   ./soak.sh balance [FIRST LAST]   bot matches without a window: each side wins 4 to 16 of seeds 1 to 20
#
# A seed always plays the same, so "./soak.sh mutation 4711 4711" repeats one failure.
set -euo pipefail
cd "$(dirname "$0")"

PROCESSES=3
logs=$(mktemp -d -t thicket-soak-XXXX)
failed=0

# The heap is capped so that content which asks for all the memory fails its own seed and not the machine.
run() {
  local tests=$1 log=$logs/$2
  shift 2
  env SOAK_LOG="$log.log" DOTNET_GCHeapHardLimit=0x80000000 "$@" \
    dotnet test tests/Game -c Release --no-build --filter "$tests" > "$log.out" 2>&1 || { cat "$log.out"; return 1; }
}

share_out() {
  local tests=$1 first=$2 last=$3 from job jobs=()
  local share=$(((last - first) / PROCESSES + 1))
  for ((from = first; from <= last; from += share)); do
    run "$tests" "$tests-$from" SOAK_FIRST=$from SOAK_LAST=$((from + share > last ? last : from + share - 1)) &
    jobs+=($!)
  done
  for job in "${jobs[@]}"; do wait "$job" || failed=1; done
}

count() { cat "$logs/$1"-*.log | grep -c "^$2" || true; }

marathon() {
  run MarathonTests MarathonTests SOAK_SECONDS="${1:-3600}" SOAK_MATCH_SECONDS=120 || failed=1
  grep 'matches:' "$logs/MarathonTests.log" || true
}

chaos() {
  share_out ChaosTests "${1:-1}" "${2:-500}"
  echo "Chaos: $(count ChaosTests played) matches played, $(count ChaosTests FAILED) failed"
}

mutation() {
  share_out MutationTests "${1:-1}" "${2:-10000}"
  echo "Mutations: $(count MutationTests refused) refused, $(count MutationTests ran) ran," \
    "$(count MutationTests FAILED) failed"
}

# A tuning, not a promise, so it is kept out of ./test.sh: deer and farmers should each win a fair share.
balance() {
  local first=${1:-1} last=${2:-20} seed deer=0 farmers=0 report winner
  for ((seed = first; seed <= last; seed++)); do
    report=$(dotnet src/Desktop/bin/Release/net10.0/Thicket.Desktop.dll --scene bots --headless --seconds 130 \
      --seed "$seed" | tail -n 1)
    winner=$(sed -n 's/.*"winner":"\([a-z]*\)".*/\1/p' <<< "$report")
    [[ $report == *'"errors":0,"warnings":0'* ]] || { echo "Seed $seed: $report"; failed=1; }
    case $winner in
      deer) deer=$((deer + 1)) ;;
      farmers) farmers=$((farmers + 1)) ;;
      *) echo "Seed $seed has no winner: $report"; failed=1 ;;
    esac
  done
  echo "Balance: deer won $deer, farmers $farmers, of seeds $first to $last"
  local least=$(((last - first + 1) / 5)) most=$(((last - first + 1) * 4 / 5))
  ((deer >= least && deer <= most)) || { echo "Each side should win $least to $most."; failed=1; }
}

case ${1:-all} in
  all) runs=(marathon chaos mutation balance) ;;
  marathon | chaos | mutation | balance) runs=("$1") ;;
  *) sed -n '2,10s/^# \?//p' "$0" >&2; exit 2 ;;
esac

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
dotnet build tests/Game -c Release -v quiet
dotnet build src/Desktop -c Release -v quiet
echo "Logging to $logs"
for name in "${runs[@]}"; do "$name" "${@:2}"; done
exit $failed
