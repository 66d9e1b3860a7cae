using Ironkey.Engine;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

/// <summary>Has its widget swell and fade into place each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const int Frames = 9;

    private int frame;

    protected override void OnEnable() => Pose(0);

    protected override void OnFrame()
    {
        if (frame < Frames)
            Pose(frame + 1);
    }

    private void Pose(int at)
    {
        frame = at;
        var left = 1 - (float)at / Frames;
        Node.LocalScale = new Vector3(1 - 0.12f * left * left);
        Node.Get<Widget>().Opacity = 1 - left * left;
    }
}
