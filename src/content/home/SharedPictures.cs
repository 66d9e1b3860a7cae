using Ironkey.Content.Screens;
using Ironkey.Game.Home;

namespace Ironkey.Content.Home;

/// <summary>The pictures and colours that the home and medal scenes hand to their rules.</summary>
public static class SharedPictures
{
    public static LayoutManagerAll Make() => new()
    {
        goldkey = Icons.GoldKey,
        ironKey = Icons.IronKey,
        crate = Icons.Crate,
        warning = Notices.Warning,
        medalIcons = MedalIcons.Of,
        medalTextColor = [.. MedalIcons.Metals.Select(metal => metal.Lighter(0.25f))],
    };
}
