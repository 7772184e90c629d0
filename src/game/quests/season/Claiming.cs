namespace Quelt;

/// <summary>Claims that show no rotator, so that nothing else would stop a second tap.</summary>
static class Claiming
{
    /// <summary>Shows the button and makes it send the request once.</summary>
    public static void ClaimsOnce(this Button button, string method, Payload payload = default)
    {
        button.Active = button.Interactable = true;
        button.Does(() =>
        {
            Requests.Send(method, payload);
            button.onClick.RemoveAllListeners();
            button.Interactable = false;
        });
    }
}
