using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes.Ctf;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>Under the clock: both teams' captures, and for each briefcase a dial that shows its state and points to it.</summary>
internal sealed class CtfHud
{
    public CtfHud(ValiController[] briefcases, int playTo) => Root = Ui.Row(2,
        Dial(briefcases[0]),
        Ui.Plate(Count(0), Ui.Text($"first to {playTo}", 14).Colored(Theme.Muted), Count(1)).Padded((8, 7)),
        Dial(briefcases[1])).At(Anchor.Top, y: Hud.TopBarHeight - 10);

    /// <summary>By <see cref="ValiState"/>: the briefcase, the briefcase in flight, and the briefcase fallen.</summary>
    public static Sprite[] StateSigns { get; } =
    [
        Icons.Briefcase,
        new Drawing().Fill(Icons.BriefcaseShape.Scaled(0.72f).Turned(-14).Moved(15, -2), Theme.Gold)
            .Fill(Line(8, 12, 34, 24, 34) + Line(8, 4, 54, 24, 54) + Line(8, 14, 74, 28, 74), Color.White).ToTexture(1.28f),
        new Drawing().Fill(Polygon(30, 20, 70, 20, 50, 42).Grown(3) + Box(50, 12, 16, 22, 2), Theme.Gold)
            .Fill(Icons.BriefcaseShape.Scaled(0.7f).Moved(0, 22), Color.White).ToTexture(1.28f),
    ];

    public Widget Root { get; }
    public Image[] States { get; } = new Image[2];
    public Label[] Counts { get; } = new Label[2];

    private Widget Dial(ValiController briefcase) =>
        ModeHud.Dial(briefcase.Node, briefcase.team, Ui.Icon(StateSigns[0], 34).As(out States[briefcase.team]));

    private Image Count(int team) =>
        new Image(Skins.Gloss).Tinted(Theme.Team(team)).Sized(40, 36).With(Ui.Heading("0", 26).As(out Counts[team]));
}
