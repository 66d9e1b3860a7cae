namespace Ironkey.Engine.Animation;

/// <summary>
/// What a layer plays: nothing, a clip, or a blend of clips that keep in step. Objects that its clips do not name
/// stay as the layers below have them.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Without a clip the state leaves everything as it is.</summary>
    public AnimationState(AnimationClip? clip = null) => Points = clip is null ? [] : [(Vector2.Zero, clip)];

    /// <summary>Blends clips placed along one parameter.</summary>
    public AnimationState(FloatParameter x, params (float At, AnimationClip Clip)[] clips)
    {
        X = x;
        Points = [.. clips.Select(point => (new Vector2(point.At, 0), point.Clip))];
    }

    /// <summary>Blends clips placed in the plane of two parameters.</summary>
    public AnimationState(FloatParameter x, FloatParameter y, params (Vector2 At, AnimationClip Clip)[] clips) =>
        (X, Y, Points) = (x, y, clips);

    /// <summary>A parameter that multiplies the state's speed.</summary>
    public FloatParameter? SpeedFrom { get; init; }

    /// <summary>A parameter that, while above 0, gives the seconds that one play lasts.</summary>
    public FloatParameter? SecondsFrom { get; init; }

    /// <summary>Seconds by which a blend trails its parameters, for those that jump as keys do.</summary>
    public float Easing { get; init; }

    internal FloatParameter? X { get; }
    internal FloatParameter? Y { get; }
    internal (Vector2 At, AnimationClip Clip)[] Points { get; }

    /// <summary>Each clip's share fades out along the way to every other clip; the shares add up to 1.</summary>
    internal void Weigh(Vector2 place, Span<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < Points.Length; i++)
        {
            var weight = 1f;
            for (var j = 0; j < Points.Length && weight > 0; j++)
            {
                var way = Points[j].At - Points[i].At;
                if (j != i)
                    weight = MathF.Min(weight, 1 - Vector2.Dot(place - Points[i].At, way) / way.LengthSquared());
            }
            total += weights[i] = weight > 0.01f ? weight : 0;
        }
        for (var i = 0; i < Points.Length; i++)
            weights[i] /= total;
    }
}
