using System.Reflection;

namespace Ironkey.Game.Tests;

public sealed class DependencyTests
{
    private static readonly string[] WindowLayer = ["Ironkey.Desktop", "Ironkey.Lab", "Raylib-cs", "Silk.NET.OpenGL"];

    /// <summary>
    /// The rules are tested headless: nothing that these tests load may reach the window or the graphics library.
    /// </summary>
    [Fact]
    public void TheRulesTestsReachNoWindow()
    {
        var reached = new HashSet<string>();
        var waiting = new Stack<Assembly>([typeof(DependencyTests).Assembly]);
        while (waiting.TryPop(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (reached.Add(name.Name!) && name.Name!.StartsWith("Ironkey.", StringComparison.Ordinal))
                    waiting.Push(Assembly.Load(name));
            }
        }

        Assert.All(WindowLayer, layer => Assert.DoesNotContain(layer, reached));
    }
}
