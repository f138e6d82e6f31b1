/*
 * Kicks the current view of a camera by an amount drawn from two feeds. It does nothing when
 * recoil is switched off for the argument pair or no view is found.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>The kick that each projectile gives the camera.</summary>
public sealed class Recoil
{
    [Serialized] private BoolFeed m_UseRecoil = new(new IsPlayerBool());
    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized] private DecimalFeed m_RecoilX = new(new RandomDecimal(-1f, 1f));
    [Serialized] private DecimalFeed m_RecoilY = new(new RandomDecimal(1f, 2f));
    [Serialized, Limits(0)] private DecimalFeed m_RecoilDuration = new(0.15);

    public void OnShoot(ArgumentPair args)
    {
        if (!m_UseRecoil.Get(args) || m_Camera.FindComponentFor<CameraDirector>(args)?.CurrentView is not { } view)
        {
            return;
        }

        float duration = m_RecoilDuration.GetFloat(args);
        var kick = new Vector2(m_RecoilX.GetFloat(args), m_RecoilY.GetFloat(args));
        // Turns the kick into a rate: 1.5 over 0.15 seconds becomes -10 per second. A duration of
        // zero divides by 1 instead.
        view.Recoil.Run(duration, -kick / (duration > 0f ? duration : 1f));
    }
}
