using Ironkey.Desktop;

namespace Ironkey.Lab.Pictures;

/// <summary>A family of pictures for <c>./lab pictures</c>, which finds every class that implements this.</summary>
public interface ISheets
{
    /// <summary>Each picture's file name without its ending, and how to take it.</summary>
    IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio);
}
