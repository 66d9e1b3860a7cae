namespace Ironkey.Server;

/// <summary>Hands the server's errors, and nothing milder, to the program that it lives in.</summary>
internal sealed class ErrorLog(Action<string> onError) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            onError($"{formatter(state, exception)}\n{exception}".TrimEnd());
    }

    public void Dispose()
    {
    }
}
