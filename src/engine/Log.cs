namespace Ironkey.Engine;

/// <summary>An app's log. Errors are also counted and the first of them kept, so that a run can be failed by them.</summary>
public sealed class Log(TextWriter? output = null)
{
    private const int ErrorsKept = 100;

    private readonly Lock gate = new();
    private readonly List<string> errors = [];

    public int ErrorCount { get; private set; }

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (gate)
                return [.. errors];
        }
    }

    public void Info(string message)
    {
        lock (gate)
            output?.WriteLine(message);
    }

    public void Error(string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}: {exception}";
        lock (gate)
        {
            ErrorCount++;
            if (errors.Count < ErrorsKept)
                errors.Add(text);
            output?.WriteLine($"ERROR {text}");
        }
    }

    /// <summary>Hands over the errors so far and forgets them, for a caller that expected them.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (gate)
        {
            string[] taken = [.. errors];
            errors.Clear();
            ErrorCount = 0;
            return taken;
        }
    }
}
