/*
 * Extends TestWorld and Perception with the short calls that the perception tests build their
 * scenes from. Agents and targets go through Figure and so get the same capsule, while cover
 * starts from Fence. Settings are passed as fragments of JSON, so tests configure components in
 * the form that content uses.
 */
namespace Corvane.Runtime.Perception.Tests;

/// <summary>Agents, targets and cover. Every figure carries a capsule, as a character does.</summary>
internal static class Wood
{
    extension(TestWorld world)
    {
        /// <summary>An agent that looks along +z. Without a list of sensors it has all four.</summary>
        public Perception Farmer(string? sensors = null, Vector3 at = default, string name = "Farmer")
        {
            var agent = new Perception();
            // The text goes between the brackets as it is, so it may hold several sensors parted
            // by commas. The list is set before the agent joins its figure.
            if (sensors is not null) agent.With($$"""{ "m_Sensors": [{{sensors}}] }""");
            return world.Figure(at, name).Add(agent);
        }

        public SceneObject Deer(float x = 0f, float z = 2f, string name = "Deer") => world.Figure(new(x, 0f, z), name);

        /// <summary>A thin plate across the z axis.</summary>
        public BoxShape Fence(float z) => world.Block(new Vector3(0f, 0f, z), new Vector3(4f, 4f, 0.05f));

        public BoxShape Bush(float z, float damping, bool isTrigger = true)
        {
            BoxShape shape = world.Fence(z);
            shape.IsTrigger = isTrigger;
            // One damping serves sight, noise and scent. Invariant formatting keeps the decimal
            // point; a culture that writes 0,3 would break the JSON.
            shape.Owner.Add(new Obstruction().With(FormattableString.Invariant(
                $$"""
                { "m_SightDamping": {{damping}}, "m_NoiseDamping": {{damping}}, "m_ScentDamping": {{damping}} }
                """)));
            return shape;
        }

        // The fields are JSON members without the outer braces, which are added here.
        public Evidence Clue(Vector3 at, string fields = "", string name = "Clue") =>
            world.Spawn(at, name).Add(new Evidence().With($"{{ {fields} }}"));

        /// <summary>Runs one step, written as content.</summary>
        public FrameTask Do(string type, string fields = "") =>
            world.Read<ScriptStep>($$"""{ "$type": "InstructionPerception{{type}}", {{fields}} }""").Run(new(null));

        private SceneObject Figure(Vector3 at, string name)
        {
            SceneObject figure = world.Spawn(at, name);
            figure.Add(new CapsuleShape { Radius = 0.25f, Height = 1.8f });
            return figure;
        }
    }

    extension(Perception agent)
    {
        // The ! only quiets the compiler: an agent built with a list that lacks this sensor yields
        // null.
        public SensorSee Eyes => agent.GetSensor<SensorSee>()!;

        public SensorHear Ears => agent.GetSensor<SensorHear>()!;

        public SensorSmell Nose => agent.GetSensor<SensorSmell>()!;

        // The target must be tracked already, otherwise there is no tracker to read and this
        // throws.
        public float LevelOf(SceneObject target) => agent.GetTracker(target)!.Awareness;

        public void Know(SceneObject target, float level)
        {
            agent.Track(target);
            agent.SetAwareness(target, level);
        }

        // Hands the noise straight to the ears, with no emitter in between.
        public void Hear(string tag, float intensity, Vector3 from = default) =>
            agent.Ears.OnReceiveNoise(new StimulusNoise(tag, from, 10f, intensity));
    }
}
