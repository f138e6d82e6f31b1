namespace Corvane.Framework.Tests;

/// <summary>Scenery and props shared by the tests of characters and cameras.</summary>
internal static class Stage
{
    extension(TestWorld world)
    {
        public SceneObject Block(Vector3 centre, Vector3 size)
        {
            SceneObject block = world.Spawn(centre, "Block");
            block.Add(new BoxShape { Size = size });
            return block;
        }

        /// <summary>A character at the origin of a floor whose top is at height 0.</summary>
        public Actor StandingActor()
        {
            world.Block(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
            Actor actor = world.Spawn<Actor>(Vector3.Up);
            world.Run(0.3f);
            return actor;
        }
    }
}

internal sealed class HeldInput(bool isInPixels = false) : Axis2InputReader
{
    public Vector2 Value { get; set; }

    public override bool IsInPixels => isInPixels;

    public override Vector2 Read() => Value;
}
