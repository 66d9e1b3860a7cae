/*
 * Draws the white signs from simple shapes on a square of about 100 units, with y running
 * downwards. Each property builds its shape and passes it to Sign once, when the class is
 * initialised. In a shape + joins, - cuts away and & keeps the overlap; they work from left to
 * right, so a part added after a cut is not touched by it. The & binds more loosely than + and -,
 * hence the brackets round it. Shapes used more than once are at the end and are computed at each
 * read, so they don't depend on the order in which the static properties are set.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>The signs on buttons and read-outs. They are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// Line takes its width first and then pairs of x and y. Mirrored keeps the stroke and adds its
    /// reflection about x = 50, which makes the cross.
    /// </summary>
    public static Sprite Close { get; } = Sign(Line(16, 24, 24, 76, 76).Mirrored());
    public static Sprite Check { get; } = Sign(Line(17, 17, 53, 40, 76, 84, 26));
    public static Sprite Plus { get; } = Sign(Line(18, 50, 18, 50, 82).Around(4));
    public static Sprite Back { get; } = Sign(Arrow.Turned(180));
    public static Sprite Next { get; } = Sign(Arrow);
    public static Sprite Down { get; } = Sign(Line(16, 20, 36, 50, 66, 80, 36));
    public static Sprite Play { get; } = Sign(Polygon(30, 18, 84, 50, 30, 82).Grown(7));
    /// <summary>
    /// Around(8) repeats the one tooth at every 45 degrees about the centre. The hole is cut last,
    /// so it goes through everything.
    /// </summary>
    public static Sprite Settings { get; } = Sign(Circle(50, 50, 33) + Box(50, 15, 19, 22, 4).Around(8) - Circle(50, 50, 15));
    public static Sprite Layout { get; } = Sign((Line(9, 50, 50, 50, 22) + Polygon(50, 6, 64, 23, 36, 23).Grown(2)).Around(4));
    public static Sprite Star { get; } = Sign(Shape.Star(50, 54, 43, 20).Grown(4));
    public static Sprite Health { get; } = Sign(Box(50, 50, 30, 84, 7).Around(4));
    public static Sprite Clock { get; } = Sign(Ring(50, 50, 39, 10) + Line(9, 50, 27, 50, 52, 66, 62));
    public static Sprite Search { get; } = Sign(Ring(42, 42, 27, 11) + Line(15, 65, 65, 85, 85));
    public static Sprite Person { get; } = Sign(Bust);
    /// <summary>
    /// All is filled in one white, so joining the overlapping figures with + would merge them into
    /// a single blob. Over sets one in front of the other instead.
    /// </summary>
    public static Sprite People { get; } = Sign(Bust.Scaled(0.85f).Moved(-14, 5).Over(Bust.Scaled(0.72f).Moved(20, -2)));
    public static Sprite Damage { get; } = Sign(Shape.Star(50, 50, 46, 23, 9).Grown(1.5f));
    public static Sprite Scope { get; } = Sign(Ring(50, 50, 33, 8) + Line(8, 50, 7, 50, 31).Around(4) + Circle(50, 50, 6));
    public static Sprite Fire { get; } = Sign(Bullet.Scaled(1.05f).Turned(45));
    public static Sprite Ammo { get; } = Sign(Bullet.Scaled(0.8f) + Bullet.Scaled(0.8f).Moved(30, 0).Mirrored());
    public static Sprite Jump { get; } =
        Sign(Line(13, 22, 42, 50, 15, 78, 42) + Line(8, 50, 46, 68, 55, 32, 66, 68, 77, 32, 88, 68, 88));
    public static Sprite Reload { get; } =
        Sign((Arc(50, 50, 33, -70, 50, 12) + Polygon(90, 20, 89, 48, 62, 42).Grown(2)).Around(2));
    public static Sprite Bolt { get; } = Sign(Polygon(60, 6, 20, 57, 46, 57, 39, 94, 80, 41, 54, 41).Grown(2));
    public static Sprite Flag { get; } = Sign(Line(8, 22, 10, 22, 90) + Polygon(26, 14, 86, 14, 70, 34, 86, 54, 26, 54).Grown(2));
    public static Sprite Crown { get; } = Sign(CrownShape);
    /// <summary>
    /// Edge(10) keeps only the rim of the shackle's box. That box reaches down to y 71, inside the
    /// body that starts at 41, so its lower end doesn't show.
    /// </summary>
    public static Sprite Lock { get; } = Sign(Box(50, 66, 68, 50, 9) + Box(50, 42, 38, 58, 19).Edge(10)
        - Line(10, 50, 60, 50, 73));
    public static Sprite Video { get; } = Sign(Box(50, 50, 90, 68, 14) - Polygon(41, 35, 66, 50, 41, 65).Grown(3));
    public static Sprite Info { get; } = Sign(Circle(50, 50, 45) - Circle(50, 28, 7) - Line(12, 50, 47, 50, 73));
    public static Sprite Warning { get; } =
        Sign(Polygon(50, 16, 88, 82, 12, 82).Grown(8) - Line(11, 50, 36, 50, 58) - Circle(50, 75, 6.5f));
    /// <summary>
    /// The door runs from y 60 to 100, past the foot of the house, so that the cut is open at the
    /// bottom.
    /// </summary>
    public static Sprite Home { get; } =
        Sign(Polygon(50, 11, 92, 50, 78, 50, 78, 86, 22, 86, 22, 50, 8, 50).Grown(3) - Box(50, 80, 20, 40, 6));
    /// <summary>
    /// The two circles overlap only between y 22 and 78, which gives the almond shape. Cutting a
    /// ring out of it leaves the middle as the pupil.
    /// </summary>
    public static Sprite Eye { get; } = Sign((Circle(50, 76, 54) & Circle(50, 24, 54)) - Ring(50, 50, 16, 9));
    public static Sprite Wheel { get; } = Sign(Ring(50, 50, 40, 9) + Line(6, 50, 50, 50, 12).Around(8) + Circle(50, 50, 12));

    /// <summary>
    /// The centres and heights differ so that the bars share a foot: 74 + 13, 62 + 25 and 50 + 37
    /// are all 87.
    /// </summary>
    public static Sprite Signal { get; } = Sign(Box(17, 74, 21, 26, 4) + Box(50, 62, 21, 50, 4) + Box(83, 50, 21, 74, 4));

    /// <summary>
    /// Around(2) adds a copy after half a turn, so the line at y 37 gets a partner at 63.
    /// </summary>
    public static Sprite Globe { get; } =
        Sign(Ring(50, 50, 40, 8) + Oval(50, 50, 18, 40).Edge(6) + Line(6, 14, 37, 86, 37).Around(2));

    public static Sprite Quit { get; } = Sign(Line(10, 50, 13, 15, 13, 15, 87, 50, 87) + Arrow.Scaled(0.72f).Moved(15, 0));

    public static Sprite Camera { get; } = Sign(Box(37, 52, 62, 54, 11) + Polygon(74, 46, 93, 32, 93, 72, 74, 58).Grown(2));

    public static Sprite Chat { get; } =
        Sign(Box(50, 42, 88, 62, 18) + Polygon(26, 66, 52, 66, 24, 90).Grown(2) - Circle(29, 42, 6).Mirrored()
            - Circle(50, 42, 6));

    public static Sprite Music { get; } =
        Sign(Oval(25, 76, 16, 13) + Oval(71, 68, 16, 13) + Line(8, 37, 74, 37, 22, 83, 12, 83, 66) + Line(14, 40, 26, 80, 17));

    public static Sprite Dance { get; } = Sign(
        Circle(56, 15, 11) + Line(17, 52, 38, 47, 57) + Line(9, 16, 16, 29, 36, 52, 36, 74, 42, 88, 28)
        + Line(10, 28, 91, 34, 73, 47, 58, 68, 68, 64, 90));

    /// <summary>
    /// Grown(2) rounds out the basket alone, although it stands on a line of its own: a call binds
    /// more tightly than +.
    /// </summary>
    public static Sprite Cart { get; } = Sign(
        Line(8, 7, 14, 21, 14, 34, 68, 82, 68) + Polygon(26, 27, 92, 27, 84, 54, 33, 54)
            .Grown(2) + Circle(39, 85, 8) + Circle(76, 85, 8));

    public static Sprite Trophy { get; } = Sign(
        (Oval(50, 20, 27, 44) & Box(50, 50, 100, 80)) + Arc(25, 30, 14, 170, 360, 7)
            .Mirrored() + Box(50, 70, 12, 24) + Box(50, 85, 48, 12, 4));

    public static Sprite Medal { get; } = Sign(
        (Circle(50, 66, 28) - Shape.Star(50, 67, 18, 8)).Over(Polygon(18, 6, 40, 6, 56, 44, 38, 48).Mirrored()));

    /// <summary>
    /// The bow is added after the ribbon's slot has been cut. Before it, the slot, which starts at
    /// y 27, would bite into the knot at 28.
    /// </summary>
    public static Sprite Gift { get; } = Sign(
        Box(50, 40, 84, 18, 4) + Box(50, 72, 70, 38, 4) - Box(50, 62, 9, 70)
            + Line(7, 50, 28, 36, 10, 26, 16, 29, 27).Mirrored());

    /// <summary>
    /// The tick comes after the window has been cut out of the page. Put earlier, it would be cut
    /// away too.
    /// </summary>
    public static Sprite Calendar { get; } = Sign(
        Box(50, 54, 82, 74, 11) + Line(10, 30, 10, 30, 20).Mirrored() - Box(50, 61, 66, 44, 4) + Line(8, 35, 61, 46, 72, 66, 50));

    public static Sprite Hat { get; } = Sign(Box(50, 44, 50, 60, 7) + Box(50, 78, 90, 13, 6) - Box(50, 61, 60, 7));

    public static Sprite Briefcase { get; } = Sign(BriefcaseShape);

    /// <summary>The key in every toy's back, and the game's mark.</summary>
    public static Sprite WindUp { get; } = Sign(WindUpKey);
    public static Sprite Parachute { get; } =
        Sign((Circle(50, 50, 44) & Box(50, 24, 100, 50)) + Line(6, 10, 48, 50, 88, 50, 48).Mirrored() + Circle(50, 86, 9));

    public static Sprite MouseLeft { get; } = Sign(Mouse(25));
    public static Sprite MouseRight { get; } = Sign(Mouse(75));

    /// <summary>
    /// The slit is 90 wide against the case's 88, so it parts the case from edge to edge. The clasp
    /// is added afterwards and bridges it.
    /// </summary>
    internal static Shape BriefcaseShape =>
        Box(50, 59, 88, 58, 9) + Box(50, 28, 32, 24, 7).Edge(7) - Box(50, 56, 90, 5) + Box(50, 57, 14, 16, 3);

    internal static Shape CrownShape =>
        Polygon(10, 28, 32, 48, 50, 18, 68, 48, 90, 28, 81, 70, 19, 70).Grown(3) + Line(8, 21, 83, 79, 83);

    /// <summary>
    /// It points right. Back turns it by 180 degrees, and Quit shrinks it and moves it to the
    /// right.
    /// </summary>
    private static Shape Arrow => Line(15, 16, 50, 80, 50) + Line(15, 54, 21, 83, 50, 54, 79);

    /// <summary>
    /// The box ends at y 90, which cuts the shoulders off flat. Without the brackets it would clip
    /// the head as well.
    /// </summary>
    private static Shape Bust => Circle(50, 29, 20) + (Oval(50, 90, 38, 35) & Box(50, 50, 100, 80));

    /// <summary>
    /// The box keeps the oval only down to y 42, as a round nose. The case starts at 64 - 18 = 46,
    /// and the gap of 4 shows as a dark line between them.
    /// </summary>
    private static Shape Bullet => (Oval(50, 42, 15, 37) & Box(50, 20, 40, 44)) + Box(50, 64, 30, 36, 1) + Box(50, 89, 32, 7, 2);

    /// <summary>
    /// The two loops meet at the middle, since 28 + 22 = 50. The coloured logo is drawn from this
    /// shape too, so a change here alters both.
    /// </summary>
    private static Shape WindUpKey =>
        (Circle(28, 31, 22) - Circle(26, 30, 9))
            .Mirrored() + Box(50, 60, 16, 62, 3) + Box(50, 62, 26, 8, 3) + Box(50, 87, 24, 13, 3);

    /// <summary>
    /// The button is the x of the filled half's centre. With 25 the box covers x -2 to 52, with 75
    /// it covers 48 to 102, and the &amp; trims it to the rounded body.
    /// </summary>
    private static Shape Mouse(float button) =>
        Box(50, 50, 60, 84, 28).Edge(9) + (Box(50, 50, 60, 84, 28) & Box(button, 25, 54, 52)) + Line(6, 22, 50, 78, 50);

    private static Texture Sign(Shape shape) => new Drawing().Fill(shape, Color.White).ToTexture(1.28f);
}
