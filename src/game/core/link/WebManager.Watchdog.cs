using Microsoft.Extensions.Logging;

namespace Quelt;

public sealed partial class WebManager
{
    const float CheckSeconds = 1, NewSessionSeconds = 3, TokenRefreshSeconds = 600;

    /// <summary>How long, in real seconds, a connection may go without the server's greeting before it counts as lost.</summary>
    const double GreetingPatienceSeconds = MenuManager.RotatorPatienceSeconds;

    Routine? watchdog, tokenRefresh;

    // Whether the server has greeted the player on the open connection, which opened at that real time.
    bool greeted;
    double openedAt;

    bool checkingEnabled => watchdog is { IsRunning: true };

    bool checkingSessionEnabled => tokenRefresh is { IsRunning: true };

    void StartCheckingWs()
    {
        Stage.Log.LogInformation("The socket is open");
        if (!checkingEnabled) watchdog = StartRoutine(CheckSocketState());
        if (!checkingSessionEnabled) tokenRefresh = StartRoutine(CheckSessionState());
    }

    void StopChecking()
    {
        watchdog?.Stop();
        tokenRefresh?.Stop();
    }

    IEnumerable<Wait> CheckSocketState()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (tokenId is null) continue;
            if (isConnected() && AuthManager.Instance.CheckInternetConnection())
            {
                // An open connection gives the game back only once the server speaks on it; until then the player keeps
                // the network error and its "Log out".
                if (greeted)
                {
                    Menu.ToggleServerConnecting(false);
                    Menu.ToggleNetworkError(false);
                }
                else if (Stage.RealTime - openedAt >= GreetingPatienceSeconds)
                {
                    Stage.Log.LogWarning(
                        "No greeting came for {Seconds} s on the new connection; it counts as lost", GreetingPatienceSeconds);
                    ws?.Close();
                }

                continue;
            }

            Menu.ToggleNetworkError(true);
            var seriesReconnect = !TryConnect(ws ??= CreateSocket());
            if (!seriesReconnect) continue;

            DropSocket();
            AuthManager.Instance.RefreshSession();
            yield return Wait.Seconds(NewSessionSeconds);
        }
    }

    static IEnumerable<Wait> CheckSessionState()
    {
        while (true)
        {
            yield return Wait.Seconds(TokenRefreshSeconds);
            AuthManager.Instance.RefreshToken();
        }
    }
}
