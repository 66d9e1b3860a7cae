namespace Ironkey.Game.Home;

/// <summary>The pictures, names and colours that several screens of a scene share.</summary>
public sealed class LayoutManagerAll : Component
{
    public const int RanksPerMetal = 4;

    public static readonly IReadOnlyList<string> medalName =
    [
        "Newbie",
        .. from metal in new[] { "Iron", "Steel", "Silver", "Gold", "Platinum" }
           from rank in new[] { "I", "II", "III", "Participant" }
           select $"{metal} {rank}",
    ];

    public required Sprite goldkey;
    public required Sprite ironKey;
    public required Sprite warning;
    public required Sprite crate;

    /// <summary>The icon of a medal, by its index.</summary>
    public required Func<int, Sprite> medalIcons;

    /// <summary>By metal, from iron to platinum.</summary>
    public required IReadOnlyList<Color> medalTextColor;

    public static LayoutManagerAll? instan => App.Current.Slots.Get<LayoutManagerAll>();

    /// <summary>Shows a medal's icon and its name in its metal's colour. The first medal has no metal.</summary>
    public void ShowMedal(int index, Image icon, Label name)
    {
        index = Math.Min(index, medalName.Count - 1);
        icon.Sprite = medalIcons(index);
        name.Text = medalName[index];
        if (index > 0)
            name.Color = medalTextColor[(index - 1) / RanksPerMetal];
    }

    protected override void OnCreate() => App.Slots.Set(this);
}
