using Microsoft.Extensions.Logging;

namespace Quelt;

public sealed partial class WebManager
{
    const float CheckSeconds = 1, NewSessionSeconds = 3, TokenRefreshSeconds = 600;

    Routine? watchdog, tokenRefresh;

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
                Menu.ToggleServerConnecting(false);
                Menu.ToggleNetworkError(false);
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
