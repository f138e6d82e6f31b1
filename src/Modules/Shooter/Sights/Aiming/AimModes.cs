/*
 * Offers three aim modes that differ in where the point comes from: a fixed distance before the
 * camera, the first thing the camera's centre ray meets, or the character's combat target. The two
 * camera modes report an eye line, so Sight.GetShotMuzzle turns shots from the muzzle towards
 * their point; the target mode leaves shots on the gun's own line.
 */
namespace Corvane.Runtime.Shooter;

[Title("Camera Center at Distance"), Category("Camera Center at Distance")]
[Description("Aims towards a point at a distance from the center of the camera")]
public sealed class AimCameraDistance : TAim
{
    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized, Limits(0)] private DecimalFeed m_ZeroDistance = new(10);

    public override bool IsEyeLine => true;

    /// <summary>
    /// Without a camera the result is the world origin.
    /// </summary>
    public override Vector3 GetPoint(ArgumentPair args) =>
        m_Camera.GetNode(args)?.LocalToWorldPoint(Vector3.Forward * m_ZeroDistance.GetFloat(args)) ?? default;
}

[Title("Camera Center with Raycast"), Category("Camera Center with Raycast")]
[Description("Aims towards the first intersected object from the center of the screen")]
public sealed class AimCameraRaycast : TAim
{
    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;

    public override bool IsEyeLine => true;

    public override Vector3 GetPoint(ArgumentPair args)
    {
        // Without a camera the point lies far ahead of the args' own object instead.
        if (m_Camera.GetNode(args) is not { } camera) return FarAhead(args.Self?.Node);

        var ray = new Ray(camera.Position, camera.Forward);
        return RayQuery.Cast(ray, INFINITY, m_LayerMask, RayVolumeMode.Ignore, out RayHit hit)
            ? hit.Point
            : FarAhead(camera);
    }
}

[Title("Character Target"), Category("Character Target")]
[Description("Aims at the combat Target of a Character component or forward if none exists")]
public sealed class AimCharacterTarget : TAim
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());

    public override Vector3 GetPoint(ArgumentPair args)
    {
        Actor? character = m_Character.FindComponentFor<Actor>(args);
        // A missing target falls back to 999 metres ahead of the character; without a character
        // the result is the world origin.
        return character?.Combat.Targets.Primary.IfPresent()?.Node.Position ?? FarAhead(character?.Node);
    }
}
