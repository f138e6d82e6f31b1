/*
 * Plays the shipped scenes without a window and checks what players and bots would meet: results,
 * sight and hearing, aiming, reloading, camera, fading and screen layout. A test gets its
 * TestWorld from Begin, which has loaded a scene and stepped it twice, then sets objects and
 * variables by hand, sends touches or commands, runs the world on and looks at the outcome. Scene,
 * SceneVariables, PlayerRef and FrameClock are reached statically and not through the world, so a
 * test disposes of one world before it begins the next.
 */
using Corvane.Framework;
using Corvane.Runtime.Behavior;
using Corvane.Runtime.Perception;
using Corvane.Runtime.Shooter;

namespace Thicket.Game.Tests;

/// <summary>The shipped game, played without a window.</summary>
public sealed class MatchTests
{
    [Fact]
    public void Bot_matches_end_cleanly_and_use_all_that_the_bots_know()
    {
        // Shared by all 20 matches, since one match needn't show everything. Being sorted, it can
        // be compared with one fixed string at the end.
        SortedSet<string> seen = [];
        for (int seed = 1; seed <= 20; seed++)
        {
            using TestWorld world = Begin("bots", seed);
            Onlooker[] onlookers =
            [
                .. Scene.Objects().Select(item => item.Find<Actor>()).OfType<Actor>()
                    .Select(bot => new Onlooker(bot, seen)),
            ];

            world.RunUntil(
                () =>
                {
                    // The condition doubles as the observer: whenever RunUntil asks whether the
                    // match is over, the bots are looked at first.
                    Array.ForEach(onlookers, onlooker => onlooker.Look(seed));
                    return Variable<string>("winner") != "";
                },
                limit: 121f);

            Assert.Empty(world.TakeLog(LogLevel.Warning));
            Assert.True(Variable<double>("shotsFired") > 0, $"No shot with seed {seed}.");
            // The farmers win only by catching the last deer; with any left, the deer win.
            Assert.Equal(Variable<double>("deerLeft") == 0 ? "farmers" : "deer", Variable<string>("winner"));
        }

        Assert.Equal(
            "chase clear-jam evidence fight follow-scent investigate load patrol shoot", string.Join(' ', seen));
    }

    [Theory]
    [InlineData("day", 1f, 1f)]
    [InlineData("dusk", 0.05f, 0.4f)]
    public void Dusk_hides_a_deer_that_a_farmer_would_be_sure_of_by_day(string time, float least, float most)
    {
        using TestWorld world = Begin("deer-stick", time: time);
        SceneObject farmer = world.Find("Rifleman"), deer = PlayerRef.Object!;
        // Without Processor and Actor he stays as he is posed below, 3.5 m from the deer, while
        // his Perception goes on gathering awareness.
        farmer.Find<Processor>()!.Enabled = false;
        farmer.Find<Actor>()!.Enabled = false;
        farmer.Node.SetPose(new Vector3(-38f, 1f, -16f), Quaternion.Identity);
        deer.Node.Position = new Vector3(-38f, 0.8f, -12.5f);

        world.Run(1.5f);

        Assert.InRange(farmer.Find<Perception>()!.GetTracker(deer)!.Awareness, least, most);
    }

    [Theory]
    [InlineData("Rifleman")]
    [InlineData("Shotgunner")]
    public void A_farmer_led_to_a_deer_that_keeps_still_in_a_bush_catches_it(string farmer)
    {
        using TestWorld world = Begin("deer-stick", seed: 3);
        SceneObject[] others = [.. Scene.Objects().Where(item => item.Name is "Deer" or "Rifleman" or "Shotgunner")];
        // Only the named farmer stays active, so the catch can't be the work of the other one.
        foreach (SceneObject other in others) other.Active = other.Name == farmer;

        var bush = new Vector3(-14f, 0.75f, 16f);
        PlayerRef.Object!.Node.Position = bush;
        world.Find(farmer).Node.Position = bush + new Vector3(0f, 0.25f, -6f);
        world.Step();
        // The lead is written straight into his RuntimeData, so the test starts with the search
        // and doesn't wait for him to notice something. He stands 6 m from the bush.
        RuntimeData mind = world.Find(farmer).Find<Processor>()!.RuntimeData;
        mind.SetParameter(new InternKey("lead"), bush);
        mind.SetParameter(new InternKey("urgency"), 3.0);
        mind.SetParameter(new InternKey("news"), true);

        world.RunUntil(() => Variable<double>("deerLeft") < 3, limit: 10f);

        Assert.Equal(2.0, Variable<double>("deerLeft"));
    }

    [Theory]
    [InlineData(8f, 0)]
    [InlineData(31f, 0)]
    [InlineData(20f, 2)]
    [InlineData(30f, 3)]
    public void A_deer_in_the_din_of_the_stream_still_runs_from_a_gunshot_within_32_m(float metres, int bushes)
    {
        using TestWorld world = Begin("bots");
        // With Actors and Processors off, the bots stay where they are put, and the deer's own
        // decisions don't touch its fear.
        foreach (Actor bot in Scene.Objects().Select(item => item.Find<Actor>()).OfType<Actor>()) bot.Enabled = false;
        foreach (Processor mind in Scene.Objects().Select(item => item.Find<Processor>()).OfType<Processor>())
        {
            mind.Enabled = false;
        }

        // Right beside the middle of the stream's loudest stretch, with the shooter off in the wood to the south.
        SceneObject deer = Scene.Objects().First(item => item.Name == "Deer"), farmer = world.Find("Rifleman");
        var ripples = new Vector3(-22f, 0f, 6f);
        deer.Node.Position = ripples + new Vector3(0f, 0.75f, 0.5f);
        farmer.Node.Position = deer.Node.Position + new Vector3(0f, 0.25f, -metres);
        for (int bush = 1; bush <= bushes; bush++)
        {
            // Spaces the bushes evenly between the two: a single one would stand halfway, two
            // stand at one third and two thirds. Y is set to 0 to put them on the ground.
            Vector3 at = Vector3.Lerp(deer.Node.Position, farmer.Node.Position, bush / (bushes + 1f)) with { Y = 0f };
            world.Build($$"""{ "template": "scenery/bush.json", "position": [{{at.X}}, 0, {{at.Z}}] }""");
        }

        RuntimeData fear = deer.Find<Processor>()!.RuntimeData;
        // Starts from zero, so that the 1.0 at the end shows the effect of the shot.
        fear.SetParameter(new InternKey("fear"), 0.0);
        world.Step();

        new CommandMessage(new InternKey("fired"), farmer).SendTo(farmer);
        world.Step(2);

        Assert.Equal(1.0, fear.GetParameter(new InternKey("fear")));
    }

    [Fact]
    public void A_caught_player_rejoins_once_after_a_rewarded_video_that_plays_over_a_paused_game()
    {
        using TestWorld world = Begin("deer-tap");
        Actor player = PlayerRef.Object!.Find<Actor>()!;
        var hit = new CommandMessage(EventShooterHit.COMMAND_HIT, world.Find("Rifleman"));

        // Taps the ground 3 m ahead to set him walking. He has to be on the move when he is
        // caught, or the later check that he stands still after his return would prove nothing.
        world.Tap(MainCameraRef.Camera!.WorldToScreen(player.Feet + player.Node.Forward * 3f).AsVector2());
        world.Run(0.2f);
        Assert.NotEqual(MotionKind.None, player.Motion.MotionKind);

        hit.SendTo(player.Owner);
        world.Run(2f);
        // The catch has taken one of three deer and stopped the clock, which stays at 0 until the
        // player is back.
        Assert.Equal((true, 2.0, 0f), (player.IsDead, Variable<double>("deerLeft"), FrameClock.TimeScale));

        world.Find("Watch").Find<ScriptRunner>()!.Run();
        world.RunUntil(() => !player.IsDead);
        world.Run(0.5f);
        Assert.Equal((false, 3.0, 1f), (player.IsDead, Variable<double>("deerLeft"), FrameClock.TimeScale));
        Assert.Equal(MotionKind.None, player.Motion.MotionKind);

        // The same hit again: this time no offer appears, and the player is left to spectate.
        hit.SendTo(player.Owner);
        world.Run(2f);
        Assert.Equal((true, false, true), (player.IsDead, world.Find("Offer").Active, Variable<bool>("spectating")));
    }

    [Theory]
    [InlineData("farmer-stick", false, 20f)]
    [InlineData("farmer-tap", true, 12f)]
    public void The_player_catches_the_deer_under_his_crosshair(string scene, bool throughScope, float distance)
    {
        using TestWorld world = Begin(scene);
        SceneObject deer = world.Find("Deer"), player = PlayerRef.Object!;
        // The deer must stay where it is put, in the line of sight.
        deer.Find<Processor>()!.Enabled = deer.Find<Actor>()!.Enabled = false;
        if (throughScope) Press(world, "Aim");
        world.Run(1f);
        SceneNode camera = MainCameraRef.Camera!.Node;
        // The distance is measured from the camera, not from the player, and the deer is placed
        // only after a second in which the view can settle.
        deer.Node.Position = camera.Position + camera.Forward * distance;
        // Remembered to show that neither the tap on the button nor the shot moves him.
        Vector3 spot = player.Node.Position;
        world.Run(0.5f);
        float rise = camera.Forward.Y;

        Press(world, "Fire");
        world.Run(0.2f);
        // The shot kicks the view upwards. Near the horizon, a rise of 0.01 to 0.04 is about 0.6
        // to 2.3 degrees.
        Assert.InRange(camera.Forward.Y - rise, 0.01f, 0.04f);
        world.Run(0.3f);

        Assert.Equal((1.0, 2.0), (Variable<double>("shotsFired"), Variable<double>("deerLeft")));
        Near.Equal(spot, player.Node.Position, 0.05f);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(false, 20f)]
    [InlineData(false, 40f)]
    [InlineData(true, 5f)]
    [InlineData(true, 20f)]
    [InlineData(true, 40f)]
    public void A_shot_goes_where_the_crosshair_is_past_a_birch_beside_the_line_from_the_gun(
        bool throughScope, float distance)
    {
        using TestWorld world = Begin("farmer-stick");
        // Takes the random spread out of the shot, so that where it lands depends on the aim
        // alone.
        ContentLibrary.Load<ShooterWeapon>("weapons/rifle.json")
            .With("""{ "m_Accuracy": { "m_MaxSpreadX": 0, "m_MaxSpreadY": 0 } }""");
        SceneObject player = PlayerRef.Object!;
        SceneNode camera = MainCameraRef.Camera!.Node;
        world.Step();

        // A clear field, and a level view, so that the line of sight clears the rise of the ground ahead.
        foreach (SceneObject item in Scene.Objects().ToArray())
        {
            if (item.Layer == 11 || item.Name is "Rock" or "Haystack" or "Barn") item.Active = false;
        }

        world.Touch(2, 900f, 300f);
        // A growing y tilts the view up. Steps of 2 with a frame after each let the loop stop just
        // as the view gets level, and 600 bounds it if that doesn't happen.
        for (int y = 300; camera.Forward.Y < 0f && y < 600; y += 2)
        {
            world.Drag(2, 900f, y);
            world.Step();
        }

        world.Lift(2);
        // Finger 1 stays on the button from here on, so the flick below has to use finger 2.
        if (throughScope) Hold(world, "Aim");
        world.Run(1f);

        // A flick to the right, and a shot before the gun has caught up with the crosshair, at a target the size of a
        // deer's flank with a birch just left of the line from the gun to it, where the camera over the right
        // shoulder sees past the birch.
        world.Touch(2, 900f, 300f);
        world.Step();
        world.Drag(2, 1000f, 300f);
        world.Step();
        world.Lift(2);
        Vector3 gun = player.Node.Position + Vector3.Up * 0.5f;
        // The distance counts from the gun, so the gun's lead over the camera is added: with the
        // gun 3 m ahead along the view and a distance of 5, the spot is 8 m from the camera.
        Vector3 spot = camera.Position + camera.Forward * (distance + Vector3.Dot(gun - camera.Position, camera.Forward));
        // The trunk stands 0.6 m short of the spot and 0.4 m to the left. With its radius of 0.2,
        // it leaves 0.2 m free beside the line.
        Vector3 line = (spot - gun).Flat.Normalized, trunk = spot - line * 0.6f + Vector3.Cross(line, Vector3.Up) * 0.4f;
        // The invariant culture keeps a decimal point in the numbers; a decimal comma would break
        // the JSON.
        world.Build(FormattableString.Invariant($$"""
            { "name": "Flank", "layer": 8, "position": [{{spot.X}}, {{spot.Y}}, {{spot.Z}}],
              "components": [ { "$type": "SphereShape", "m_Radius": 0.25 } ] }
            """));
        world.Build(FormattableString.Invariant($$"""
            { "name": "Birch", "layer": 11, "position": [{{trunk.X}}, 0, {{trunk.Z}}],
              "components": [ { "$type": "CapsuleShape", "m_Radius": 0.2, "m_Height": 8, "m_Center": [0, 3, 0] } ] }
            """));

        Press(world, "Fire");
        world.Step();

        Assert.Equal((1.0, "Flank"), (Variable<double>("shotsFired"), ShooterWeapon.LastShotData.Target?.Name));
    }

    [Fact]
    public void The_bush_that_the_deer_hides_in_fades()
    {
        using TestWorld world = Begin("deer-stick");
        SceneObject bush = Nearest("Bush", new Vector3(-8f, 0f, -1f));
        // Puts the deer inside the bush.
        PlayerRef.Object!.Node.Position = bush.Node.Position + Vector3.Up * 0.75f;

        world.Run(1f);

        Assert.Equal(0.3f, bush.Find<RenderPart>()!.Opacity, 0.01f);
    }

    [Fact]
    public void A_canopy_that_the_farmer_s_camera_rises_into_fades()
    {
        using TestWorld world = Begin("farmer-stick");
        SceneNode camera = MainCameraRef.Camera!.Node;
        camera.Owner.Find<CameraDirector>()!.CurrentView!.Zoom.Level = 1f;
        LookSteeply(world, camera);

        // From 8 m behind and 45 degrees up, the camera is in the middle of the oak's crown.
        SceneObject oak = Nearest("Oak", new Vector3(-44f, 0f, -4f));
        Vector3 crown = oak.Node.Position + Vector3.Up * 6.4f;
        // The camera follows the player, so moving him by the level distance from camera to crown
        // brings the camera into the crown.
        PlayerRef.Object!.Node.Position += (crown - camera.Position).Flat;
        world.Run(1f);

        // Makes sure that the camera really got there, so that the fading is tested for the right
        // reason.
        Assert.InRange(Vector3.Distance(crown, camera.Position), 0f, 1.5f);
        Assert.Equal(0.3f, oak.Find<RenderPart>()!.Opacity, 0.01f);
    }

    [Fact]
    public void The_camera_stays_on_the_field_s_side_of_the_hedge_behind_the_farmer()
    {
        using TestWorld world = Begin("farmer-stick");
        SceneNode camera = MainCameraRef.Camera!.Node;
        SceneObject farmer = PlayerRef.Object!;
        world.Run(0.5f);

        // Backed up to the hedge on the camera's side, 1.5 m short of it, where the camera would be beyond it.
        Vector3 back = (camera.Position - farmer.Node.Position).Flat.Normalized;
        // Rounds the direction to the nearest axis, to face one side of the field squarely: (0.3,
        // 0, -0.9) becomes (0, 0, -1).
        Vector3 side = MathF.Abs(back.X) > MathF.Abs(back.Z)
            ? new Vector3(MathF.Sign(back.X), 0f, 0f)
            : new Vector3(0f, 0f, MathF.Sign(back.Z));
        Vector3 along = Vector3.Cross(side, Vector3.Up) * 20f;
        farmer.Node.Position = side * 48f + along + Vector3.Up;
        world.Run(1f);

        // The farmer stands at 48 and the hedge 1.5 m further, at 49.5, which the camera must not
        // pass.
        Assert.InRange(Vector3.Dot(camera.Position, side), 40f, 49.5f);
    }

    [Fact]
    public void Reloading_again_inside_the_quick_window_fills_the_rifle_at_once()
    {
        using TestWorld world = Begin("farmer-stick");
        SceneObject rounds = world.Find("Rounds"), prompt = world.Find("Now");
        world.Run(1f);
        Press(world, "Fire");
        world.Run(1f);
        Press(world, "Reload");
        // The prompt marks the quick window. The rifle still shows four rounds then, so the first
        // press alone hasn't filled it.
        world.RunUntil(() => prompt.IsActiveInScene);
        Assert.Equal(4, Loaded());

        Press(world, "Reload");
        world.Step(3);

        Assert.Equal((5, false), (Loaded(), prompt.IsActiveInScene));

        // Counts the rounds shown on the screen, one active child for each, instead of asking the
        // weapon.
        int Loaded() => rounds.Node.Children.ToArray().Count(round => round.Owner.Active);
    }

    [Fact]
    public void A_bot_s_laser_goes_off_as_soon_as_the_deer_in_his_sights_is_netted()
    {
        using TestWorld world = Begin("bots");
        SceneObject rifleman = world.Find("Rifleman"), shotgunner = world.Find("Shotgunner");
        SceneObject[] deer = [.. Scene.Objects().Where(item => item.Name == "Deer")];
        // Leaves the rifleman alone with one motionless deer, 9 m in front of him, so that the
        // only laser to come on is his.
        shotgunner.Find<Processor>()!.Enabled = false;
        foreach (SceneObject other in deer[1..]) other.Active = false;
        deer[0].Find<Processor>()!.Enabled = deer[0].Find<Actor>()!.Enabled = false;
        deer[0].Node.Position = rifleman.Node.Position + rifleman.Node.Forward * 9f + new Vector3(0f, -0.25f, 0f);
        world.RunUntil(IsLaserOn, limit: 20f);

        // The hit comes from the shotgunner, so the rifleman has to notice a catch that is not his
        // own. He gets two frames to react.
        new CommandMessage(EventShooterHit.COMMAND_HIT, shotgunner).SendTo(deer[0]);
        world.Step(2);

        for (int frame = 0; frame < 60; frame++, world.Step()) Assert.False(IsLaserOn(), $"On in frame {frame}.");

        static bool IsLaserOn() =>
            Scene.Objects().Any(item => item.Find<Laser>() is not null && item.Find<LineTrail>()!.Enabled);
    }

    [Fact]
    public void A_farmer_s_eye_lies_behind_the_chat_lines_and_the_joystick()
    {
        using TestWorld world = Begin("deer-stick");
        SceneObject farmer = world.Find("Rifleman"), deer = PlayerRef.Object!;
        farmer.Find<Processor>()!.Enabled = farmer.Find<Actor>()!.Enabled = false;
        farmer.Node.SetPose(deer.Node.Position + deer.Node.Forward * 6f, Quaternion.Facing(-deer.Node.Forward));
        new CommandMessage(new InternKey("chat"), deer).SendTo(farmer);
        // The finger stays down, so that the joystick is on the screen when the items are
        // collected.
        world.Touch(1, 200f, 150f);
        world.RunUntil(() => world.Find("Badge").IsActiveInScene, limit: 5f);

        List<UiDrawItem> items = [];
        UiCanvas.Collect(items);
        // Items are listed from back to front, so the last part of the eye is compared with the
        // first part of the others. If chat or stick is missing, its index is -1 and the check
        // fails.
        int eye = items.FindLastIndex(item => IsIn(item, "Badge"));
        int chat = items.FindIndex(item => item.Visual is TextLabel { Text.Length: > 0 } && IsIn(item, "Line"));
        int stick = items.FindIndex(item => IsIn(item, "Base"));

        Assert.True(eye >= 0 && eye < chat && eye < stick, $"The eye is drawn {eye}th, chat {chat}th, stick {stick}th.");

        // Looks at the item's owner and its direct parent, no higher.
        static bool IsIn(UiDrawItem item, string name) =>
            item.Visual.Owner.Name == name || item.Visual.Owner.Node.Parent?.Owner.Name == name;
    }

    [Theory]
    [InlineData("farmer-stick", 3, "The farmers win!", "Every deer is in the net.")]
    [InlineData("farmer-stick", 2, "The deer win!", "Time is up, and 1 deer got away.")]
    [InlineData("deer-tap", 0, "The deer win!", "Time is up, and 3 deer got away.")]
    public void The_result_says_who_won_and_why_the_match_ended(
        string scene, int caught, string verdict, string reason)
    {
        using TestWorld world = Begin(scene);
        // Cuts the match to three seconds. With all three deer netted it ends by the catch,
        // otherwise by the clock.
        SceneVariables.Find(new InternKey("secondsLeft"))!.Set(3.0);
        // The list is fixed before the first hit goes out, since a hit can change the scene that
        // it is drawn from.
        foreach (SceneObject netted in Scene.Objects().Where(item => item.Name == "Deer").Take(caught).ToArray())
        {
            new CommandMessage(EventShooterHit.COMMAND_HIT, PlayerRef.Object!).SendTo(netted);
        }

        world.RunUntil(() => world.Find("Result").Active, limit: 10f);

        string[] shown = [.. new[] { "Verdict", "Reason" }.Select(name => world.Find(name).Find<TextLabel>()!.Text)];
        Assert.Equal([verdict, reason], shown);
    }

    [Fact]
    public void Every_scene_sizes_the_window_alike_and_only_once_however_often_the_title_comes_back()
    {
        string[] scenes = ["title", "bots", "deer-stick", "deer-tap", "farmer-stick", "farmer-tap"];
        foreach (string scene in scenes)
        {
            using TestWorld world = Begin(scene);
            Assert.Equal(new DisplayMode(1152, 648, false), DisplayFacts.Mode);

            // Goes back to the title twice within the same world, with a match in between.
            foreach (string next in (string[])["title", "farmer-tap", "title"])
            {
                world.Load(next);
                world.Step(2);
            }

            Assert.Equal(new DisplayMode(1152, 648, false), DisplayFacts.Mode);
        }
    }

    /// <summary>
    /// Leaves finger 1 down, unlike Press, so the button stays held until the test lifts it.
    /// </summary>
    private static void Hold(TestWorld world, string button) =>
        world.Touch(1, world.Find(button).Node.Position.X, world.Find(button).Node.Position.Y);

    private static SceneObject Nearest(string name, Vector3 spot) =>
        Scene.Objects().Where(item => item.Name == name).MinBy(item => Vector3.Distance(item.Node.Position, spot))!;

    /// <summary>
    /// Drags the view down until it points about 44 degrees below the horizon, where Forward.Y is
    /// -0.69, or until the finger reaches the edge at 0. A falling y tilts it down.
    /// </summary>
    private static void LookSteeply(TestWorld world, SceneNode camera)
    {
        world.Touch(2, 900f, 500f);
        for (int y = 500; camera.Forward.Y > -0.69f && y > 0; y -= 2)
        {
            world.Drag(2, 900f, y);
            world.Step();
        }

        world.Lift(2);
    }

    /// <summary>
    /// The position of a button's node is already in screen coordinates, so it can be tapped as it
    /// is.
    /// </summary>
    private static void Press(TestWorld world, string button) =>
        world.Tap(world.Find(button).Node.Position.AsVector2());

    /// <summary>
    /// The variable has to exist in the loaded scene; a wrong name fails here.
    /// </summary>
    private static T Variable<T>(string name) => SceneVariables.Find(new InternKey(name))!.Get<T>();

    /// <summary>
    /// The caller owns the world and has to dispose of it. The time of day is set before the two
    /// steps, so that they already run with it.
    /// </summary>
    private static TestWorld Begin(string scene, int seed = 1, string time = "day")
    {
        var world = new TestWorld(seed);
        world.Open(new GameOptions().ContentFolder);
        world.Load(scene);
        SceneVariables.Find(new InternKey("time"))!.Set(time);
        world.Step(2);
        return world;
    }

    /// <summary>Notes what one bot does, and fails when it wants to move but gets nowhere for five seconds.</summary>
    private sealed class Onlooker(Actor bot, ISet<string> seen)
    {
        /// <summary>
        /// These ids have to match those in the bots' content and, with "evidence", the list that
        /// the match test expects.
        /// </summary>
        private static readonly string[] s_Nodes =
            ["patrol", "follow-scent", "investigate", "chase", "fight", "clear-jam", "load", "shoot"];

        /// <summary>
        /// Where and when the bot last made headway or had no wish to move.
        /// </summary>
        private Vector3 m_Spot;
        private float m_Since;

        public void Look(int seed)
        {
            RuntimeData mind = bot.Owner.Find<Processor>()!.RuntimeData;
            seen.UnionWith(s_Nodes.Where(id => mind.GetStatus(new HashedText(id)) == Status.Running));
            if (bot.Owner.Find<Perception>()!.LastNoticedEvidence is not null) seen.Add("evidence");

            // Standing still by choice restarts the clock, and so does getting more than 1 m away
            // from the spot. A bot that pushes along at 0.1 m/s covers only 0.5 m in five seconds
            // and counts as stuck.
            if (bot.Motion.MotionKind == MotionKind.None || Vector3.Distance(bot.Node.Position, m_Spot) > 1f)
            {
                (m_Spot, m_Since) = (bot.Node.Position, FrameClock.Time);
            }

            if (FrameClock.Time - m_Since >= 5f) Assert.Fail($"With seed {seed}, {bot.Name} is stuck at {m_Spot}.");
        }
    }
}
