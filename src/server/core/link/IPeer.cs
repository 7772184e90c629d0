namespace Quelt.Server;

/// <summary>The client's end of a connection, whatever carries it. Neither call may block.</summary>
public interface IPeer
{
    void Send(string text);

    void Close(string reason);
}
