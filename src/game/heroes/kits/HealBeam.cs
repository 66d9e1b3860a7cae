namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// Steers a heal beam from a nozzle to its patient, or a short way into the air, and lets it swell and dwindle.
/// </summary>
public sealed class HealBeam : Component
{
    private const float PatientHeight = 2;
    private const float IdleLength = 8;
    private const float SwitchSeconds = 0.12f;

    /// <summary>The share of its width that the beam has without a patient.</summary>
    private const float IdleStrength = 0.45f;

    public required Beam beam;
    public required float width;

    /// <summary>Shown about the patient.</summary>
    public required Node sparkle;

    private float strength;

    public bool IsOn { get; set; }
    public Node? Patient { get; set; }
    public Color Color { get => beam.Color; set => beam.Color = value; }

    protected override void OnAfterAnimation()
    {
        var patient = Patient.Exists() ? Patient : null;
        var wanted = !IsOn ? 0 : patient is null ? IdleStrength : 1;
        var step = Time.Delta / SwitchSeconds;
        strength = Math.Clamp(wanted, strength - step, strength + step);
        beam.Enabled = strength > 0;
        sparkle.Shown = IsOn && patient is not null;
        if (!beam.Enabled)
            return;

        beam.Width = width * strength;
        sparkle.Position = beam.End = patient?.Position.Raised(PatientHeight) ?? Node.Position + Node.Forward * IdleLength;
    }

    protected override void OnDisable()
    {
        strength = 0;
        sparkle.Shown = false;
    }
}
