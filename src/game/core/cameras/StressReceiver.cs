/*
 * Gathers stress into a trauma between 0 and 1 and plays it out as a camera shake, one frame at a
 * time. InduceStress only changes the trauma, while StartShake spawns the explosion and starts the
 * routine. Stress therefore has to come first, as the routine ends at once when the trauma is 0.
 */
namespace Ironkey.Game.Core.Cameras;

/// <summary>Shakes a camera by a trauma that dies away within a second, and sets off the explosion that caused it.</summary>
public sealed class StressReceiver : Component
{
    private const float Frequency = 25;
    private const float ExplosionHeight = 1.5f;

    public float TraumaExponent = 1;
    public Vector3 MaximumAngularShake = new(5);
    public Vector3 MaximumTranslationShake = new(0.75f);
    public required Node cameraM;
    public required Node exPos;
    public required Template explosive;

    private float _trauma;
    private Vector3 _lastPosition;
    private Vector3 _lastRotation;
    private Routine? shaking;

    public void InduceStress(float Stress) => _trauma = Math.Clamp(_trauma + Stress, 0, 1);

    public void StartShake()
    {
        App.Spawn(explosive, exPos.Position.Raised(ExplosionHeight), Quaternion.Identity);
        // A blast during a shake feeds the running routine. Two routines would drain the trauma
        // twice as fast.
        if (shaking is not { IsRunning: true })
            shaking = Run(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        while (_trauma > 0)
        {
            var shake = MathF.Pow(_trauma, TraumaExponent);
            Offset(shake * MaximumTranslationShake * Wobble(0), shake * MaximumAngularShake * Wobble(3));
            InduceStress(-Time.Delta);
            yield return Wait.Frame;
        }
        Offset(Vector3.Zero, Vector3.Zero);
    }

    private Vector3 Wobble(int firstChannel)
    {
        var time = Time.Now * Frequency;
        var noise = new Vector3(
            Noise.Perlin(firstChannel, time), Noise.Perlin(firstChannel + 1, time), Noise.Perlin(firstChannel + 2, time));
        // Stretches noise from 0..1 to -1..1, so that 0.5 means no offset and the camera sways
        // both ways.
        return 2 * noise - Vector3.One;
    }

    /// <summary>
    /// Adds only the change since the last call, which keeps movement made by other code: after
    /// 0.5, a new 0.2 adds -0.3.
    /// </summary>
    private void Offset(Vector3 position, Vector3 rotation)
    {
        cameraM.LocalPosition += position - _lastPosition;
        cameraM.LocalEuler += rotation - _lastRotation;
        (_lastPosition, _lastRotation) = (position, rotation);
    }
}
