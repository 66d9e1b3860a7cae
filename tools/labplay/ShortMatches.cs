namespace Ironkey.Lab.Play;

/// <summary>Title data under which a match of any mode is soon over.</summary>
public static class ShortMatches
{
    public static Dictionary<string, string?> Lasting(int seconds) =>
        Enumerable.Range(0, 7).ToDictionary(mode => mode == 0 ? "match_time_vk" : $"match_time_vk_{mode}",
            string? (_) => $"{seconds}");
}
