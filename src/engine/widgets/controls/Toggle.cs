using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>Toggles of which one at most is on, and which a click cannot switch off.</summary>
public sealed class ToggleGroup
{
    internal Toggle? Chosen { get; set; }
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(Sprite? sprite = null) : Button(sprite)
{
    private bool isOn;

    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>A widget within it that is shown while it is on.</summary>
    public Widget? Mark { get; set; }

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets it without raising its own <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        if (on && Group is not null && Group.Chosen != this)
        {
            Group.Chosen?.IsOn = false;
            Group.Chosen = this;
        }
        Mark?.Shown = on;
    }

    protected override void OnCreate() => SetQuietly(isOn);

    private protected override void Click()
    {
        IsOn = !IsOn || Group is not null;
        base.Click();
    }
}
