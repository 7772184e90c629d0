namespace Quelt;

public sealed partial class MenuManager
{
    public bool networkError { get; private set; }

    public bool networkConnecting { get; private set; }

    /// <summary>Whether either loading rotator is shown.</summary>
    public bool IsLoading => LoadingRotator.Active || LoadingRotatorSmall.Active;

    /// <summary>How long a rotator turns, in real seconds, before the answer that it waits for counts as lost.</summary>
    public const double RotatorPatienceSeconds = 30;

    Routine? rotatorWatch;

    /// <summary>Shows the big or the small rotator and leaves the other as it is; hiding always hides both.</summary>
    /// <remarks>While the network error stands none comes up: the answer that it would wait for has no line to come by.</remarks>
    public void ToggleLoadingRotator(bool visible, bool small)
    {
        var wasLoading = IsLoading;
        if (!visible) LoadingRotator.Active = LoadingRotatorSmall.Active = false;
        else if (!networkError) (small ? LoadingRotatorSmall : LoadingRotator).Active = true;

        if (!IsLoading) rotatorWatch?.Stop();
        else if (!wasLoading) rotatorWatch = StartRoutine(AwaitAnswer());
    }

    // A server that never answers would otherwise keep the player behind the rotator, where even the back key waits. Nor
    // may one that takes the next connection and then says nothing.
    static IEnumerable<Wait> AwaitAnswer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RotatorPatienceSeconds);
            WebManager.Instance.GiveUpWaiting(RotatorPatienceSeconds);
        }
    }

    public void ShowInfo(string title, string description) => ToggleInfoPopup(true, title, description, input: false);

    /// <summary>The information popup under the translated title "Error".</summary>
    public void ShowError(string description) => ShowInfo(Lang.GetText("ERROR"), description);

    public void Inform(string description) => ShowInfo("Information", description);

    /// <summary>For an answer that reports a failure and gives no reason.</summary>
    public void ShowFailure() => ShowError("Something went wrong, please try again.");

    public void HideInfo() => ToggleInfoPopup(false, "", "", input: false);

    public void ToggleInfoPopup(bool visible, string title, string description, bool input)
    {
        (infoPopup.Active, infoPopupInput.Active) = (visible, input);
        if (!visible) return;
        (infoPopupTitle.Text, infoPopupText.Text) = (title, description);
        infoPopupScroll.ScrollToStart();
        if (input) infoPopupInputField.SetTextWithoutNotify(description);
    }

    /// <summary>Asks first. On yes the popup closes and then the action runs.</summary>
    public void Confirm(string title, string description, Action action) => ToggleActionPopup(true, () =>
    {
        ToggleActionPopup(false);
        action();
    }, title, description);

    public void ToggleActionPopup(bool visible) => actionPopup.Active = visible;

    public void ToggleActionPopup(bool visible, Action action, string title, string description)
    {
        ToggleActionPopup(visible);
        if (!visible) return;
        (actionPopupTitle.Text, actionPopupText.Text) = (title, description);
        actionPopupBtnConfirm.Does(action);
    }

    public void ToggleInfoScrollPopup(bool status) => infoScrollPopup.Active = status;

    public void ToggleInfoScrollPopup(bool status, string text)
    {
        ToggleInfoScrollPopup(status);
        if (!status) return;
        infoScrollTxt.Text = text;
        infoScrollView.ScrollToStart();
    }

    /// <summary>On the login screen a lost link shows as one that is still connecting.</summary>
    /// <remarks>
    /// A lost link takes the answers that the rotators waited for along with it, so they go: the player is left with the
    /// network error and its "Log out" until the server greets him again.
    /// </remarks>
    public void ToggleNetworkError(bool visible)
    {
        var onLoginScreen = GetCurrentMenu() == "login";
        networkErrorScreen.Active = networkError = visible && !onLoginScreen;
        if (visible && onLoginScreen) ToggleServerConnecting(true);
        if (networkError) ToggleLoadingRotator(false, false);
    }

    public void ToggleServerConnecting(bool visible) => connectingServerScreen.Active = networkConnecting = visible;
}
