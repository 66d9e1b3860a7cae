using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>One of several texts, chosen from a list that opens over everything else.</summary>
public sealed class Dropdown(Sprite? sprite = null) : Button(sprite)
{
    private const int ListOrder = 1000;
    private const float TallestList = 300;
    private const float OptionHeight = 36;

    private int chosen;
    private Node? open;

    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public event Action<int>? Changed;

    public required Func<ScrollList> MakeList { get; init; }

    /// <summary>Makes the button for an option, given its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeOption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(chosen);
        }
    } = [];

    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetQuietly(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        chosen = Math.Max(Math.Min(index, Options.Count - 1), 0);
        if (IsRunning)
            Caption.Text = Options.Count > 0 ? Options[chosen] : "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetQuietly(chosen);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void Click()
    {
        var list = MakeList();
        var height = MathF.Min(Options.Count * OptionHeight + list.Padding.Down, TallestList);
        var corner = Center - Size / 2;
        var fitsBelow = corner.Y + Size.Y + height <= App.Input.ScreenSize.Y / Ui.Scale;
        list.Sized(Size.X, height).At(Widgets.Anchor.TopLeft, corner.X, corner.Y + (fitsBelow ? Size.Y : -height));
        list.With([.. Options.Select((text, i) => MakeOption(text, i == chosen).Tall(OptionHeight).OnClick(() => Choose(i)))]);

        open = Node.Mount(new Canvas(ListOrder) { Modal = true }.With(
            new Button { Key = Engine.Key.Escape }.Filling().OnClick(Close),
            list)).Node;
        base.Click();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        open?.Destroy();
        open = null;
    }
}
