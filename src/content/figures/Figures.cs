namespace Ironkey.Content;

/// <summary>Every toy. One that is listed in <see cref="All"/> is tested, and appears in the lab's pictures.</summary>
public static class Figures
{
    public static FigureDesign Soldier { get; } = Nutcracker.Design;
    public static FigureDesign Heavy { get; } = Bear.Design;
    public static FigureDesign Pyro { get; } = Stove.Design;
    public static FigureDesign Sniper { get; } = Heron.Design;
    public static FigureDesign Spy { get; } = Cat.Design;
    public static FigureDesign Medic { get; } = Owl.Design;
    public static FigureDesign Engineer { get; } = Beaver.Design;
    public static FigureDesign Scout { get; } = Hare.Design;
    public static FigureDesign Demoman { get; } = Toad.Design;

    public static IReadOnlyList<FigureDesign> All { get; } = [Soldier, Heavy, Sniper, Spy, Pyro, Medic, Engineer, Scout, Demoman];
}
