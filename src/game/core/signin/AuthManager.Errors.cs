namespace Quelt;

public sealed partial class AuthManager
{
    static string FailureOf(string step, Task task) => task.Exception is { } error
        ? $"{step} encountered an error: {error.InnerExceptions[0].Message}"
        : $"{step} was canceled.";

    static void Report(string text, bool hideButtons)
    {
        if (text != "") Menu.ShowError(text);
        if (hideButtons) Menu.ToggleSignInButtons(false, false, false);
    }

    /// <summary>Ends a failed sign-in: the login screen is ready for another, and says why unless the text is empty.</summary>
    void ToggleError(string text, bool hideButtons = false) => Stage.Post(() =>
    {
        WebManager.Instance.tokenId = null;
        Menu.ToggleLoginStatus(false);
        Menu.ToggleNetworkError(false);
        Menu.ToggleServerConnecting(false);
        Menu.ToggleLoadingRotator(false, false);
        Report(text, hideButtons);
    });

    /// <summary>Shows a failure and leaves the session, if there is one, as it is.</summary>
    void ShowError(string text, bool hideButtons = false) => Stage.Post(() =>
    {
        Report(text, hideButtons);
        ToggleRotator(false);
    });

    void ToggleRotator(bool visible) => Stage.Post(() => Menu.ToggleLoadingRotator(visible, false));
}
