using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>Shows as much of its children as it has height for; the wheel or a drag brings up the rest.</summary>
public sealed class ScrollList : Image
{
    private const float UnitsPerNotch = 64;
    private const float BarWidth = 4;

    private float range;

    public ScrollList(Sprite? sprite = null) : base(sprite)
    {
        (Solid, Clips) = (true, true);
        Flow = new ColumnFlow(0, 0);
    }

    /// <summary>How far the content has been moved up.</summary>
    public float Scroll { get; set => field = Math.Clamp(value, 0, range); }

    /// <summary>Whether it stays at its end as it grows, for as long as the player leaves it there.</summary>
    public bool FollowsEnd { get; set; }

    public Color BarColor { get; set; } = Color.White;

    internal bool CanScroll => range > 0;

    internal override bool YieldsDrag => false;

    private protected override Vector2 ContentShift => new(0, -Scroll);

    /// <summary>Scrolls just far enough to show a widget within the list.</summary>
    public void Reveal(Widget item)
    {
        var (view, wanted) = (ScreenRect, item.ScreenRect);
        Scroll += MathF.Min(MathF.Max(wanted.End.Y - view.End.Y, 0), wanted.Corner.Y - view.Corner.Y) / Ui.Scale;
    }

    internal void Turn(float notches) => Scroll -= notches * UnitsPerNotch;

    internal override void Drag(PointerEvent pointer) => Scroll -= pointer.Delta.Y;

    private protected override Rect ContentRoom()
    {
        var room = base.ContentRoom();
        var following = FollowsEnd && Scroll >= range;
        range = MathF.Max(ContentHeight(room.Size.X) - room.Size.Y - 0.01f, 0);
        Scroll = following ? range : Scroll;
        return room with { Size = room.Size + new Vector2(0, range) };
    }

    private protected override void Paint(in Brush brush)
    {
        base.Paint(brush);
        if (!CanScroll)
            return;
        var track = Area.Inset((3, 8));
        var bar = new Vector2(BarWidth, track.Size.Y * MathF.Max(Size.Y / (Size.Y + range), 0.1f));
        brush.Fill(new Anchor(1, Scroll / range).Place(bar, track), BarColor);
    }
}
