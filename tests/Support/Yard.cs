namespace Corvane.Testing;

/// <summary>Scenery to find ways through.</summary>
public static class Yard
{
    extension(TestWorld world)
    {
        public BoxShape Block(Vector3 centre, Vector3 size, Vector3 euler = default, SceneNode? parent = null)
        {
            SceneObject block = world.Spawn(name: "Block", parent: parent);
            block.Node.SetLocalPose(centre, Quaternion.FromEuler(euler));
            return block.Add(new BoxShape { Size = size });
        }

        /// <summary>A square of ground around the origin, with its top at height 0.</summary>
        public BoxShape Field(float width = 40f, SceneNode? parent = null) =>
            world.Block(new Vector3(0f, -0.5f, 0f), new Vector3(width, 1f, width), parent: parent);

        /// <summary>A wall two metres high on the ground at height 0.</summary>
        public BoxShape Wall(float x, float z, float width, float depth, SceneNode? parent = null) =>
            world.Block(new Vector3(x, 1f, z), new Vector3(width, 2f, depth), parent: parent);
    }

    /// <summary>Level metres from a world point to an upright box; 0 inside it.</summary>
    public static float GapTo(this BoxShape box, Vector3 point) =>
        Vector3.Max(Vector3.Abs(box.Node.WorldToLocalPoint(point)) - box.Size / 2f, Vector3.Zero).Flat.Length();
}
