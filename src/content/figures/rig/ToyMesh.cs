using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

/// <summary>A model cut at four levels of detail, each made when it is first needed. Keep one in a static.</summary>
public sealed class ToyMesh(Action<MeshBuilder> model)
{
    private const float MiddleFrom = 12;
    private const float DistantFrom = 24;

    private readonly Lazy<Mesh> closeUp = new(() => MeshBuilder.Make(model, detail: 1.6f));
    private readonly Lazy<Mesh> near = new(() => MeshBuilder.Make(model, detail: 0.8f));
    private readonly Lazy<Mesh> middle = new(() => MeshBuilder.Make(model, detail: 0.6f));
    private readonly Lazy<Mesh> distant = new(() => MeshBuilder.Make(model, detail: 0.45f));

    // Shared by every renderer of the model, of which shots make many.
    private IReadOnlyList<DistantMesh> Distant => field ??= [new(MiddleFrom, middle.Value), new(DistantFrom, distant.Value)];

    public Mesh CloseUp => closeUp.Value;

    /// <summary>Draws the model at an object's own place. Close-ups are for first person, showcases and pictures.</summary>
    public MeshRenderer AddTo(Node node, bool closeUp = false) => node.Add(Fill(new MeshRenderer(), closeUp));

    /// <summary>Draws the model on the bones of a skeleton, which are found by name.</summary>
    public SkinnedMeshRenderer AddTo(Node node, Node skeleton, bool closeUp = false) =>
        AddTo(node, [.. Bones.All.Select(bone => skeleton.Find(bone) ?? skeleton)], closeUp);

    /// <summary>Draws the model on bones of its own, in the order by which it numbers them.</summary>
    public SkinnedMeshRenderer AddTo(Node node, IReadOnlyList<Node> bones, bool closeUp = false) =>
        node.Add(Fill(new SkinnedMeshRenderer { Bones = bones }, closeUp));

    private T Fill<T>(T renderer, bool isCloseUp) where T : MeshRenderer
    {
        renderer.Mesh = (isCloseUp ? closeUp : near).Value;
        renderer.Distant = isCloseUp ? [] : Distant;
        renderer.Material = ToyPaints.Team(0);
        return renderer;
    }
}
