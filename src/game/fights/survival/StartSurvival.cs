namespace Quelt.ServerMethods;

/// <summary>Whether a chain of survival fights has been set up.</summary>
public sealed class StartSurvival : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        // The entrance is paid for, so a slide that is under way must not swallow the chain.
        if (success) MenuManager.Instance.WhenFree(FightManager.Instance.BeginSurvival);
        else MenuManager.Instance.ShowFailure();
    }
}
