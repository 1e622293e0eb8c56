namespace Tumbleroo.Netcode;

/// <summary>Somewhere for the layer's own log to go.</summary>
public interface ILogWriter : IDisposable
{
    void Info(string message);

    void Debug(string message);

    void Warn(string message);

    void Error(string message);
}
