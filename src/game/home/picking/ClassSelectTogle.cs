using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Picking;

/// <summary>One class of the class selection.</summary>
public sealed class ClassSelectTogle : GameComponent
{
    private const float SecondsBeforeCheck = 0.1f;

    public required HeroShop heroShop;

    /// <summary>The portrait, by team.</summary>
    public required IReadOnlyList<Sprite> classTeams;

    /// <summary>The colour of <see cref="txtIndex"/> while off and while on.</summary>
    public required Color[] colorIndex;

    public Toggle toggle = null!;
    public Image classOn = null!;

    /// <summary>Dims the portrait while the class is not the chosen one.</summary>
    public Image bgr = null!;

    public Label txtIndex = null!;

    public void OnSelect(bool state)
    {
        bgr.Shown = !state;
        txtIndex.Color = colorIndex[state ? 1 : 0];
        if (state)
            heroShop.Select();
    }

    protected override void OnCreate() => toggle.Changed += OnSelect;

    protected override void OnEnable()
    {
        classOn.Sprite = classTeams[Global.user.team == 0 ? 0 : 1];
        After(SecondsBeforeCheck, CheckLate);
    }

    private void CheckLate()
    {
        if (App.Slots.Require<HomeManager>().heroShowIndex != heroShop.id)
            return;
        if (toggle.IsOn)
            heroShop.Select();
        else
            toggle.IsOn = true;
    }
}
