namespace Quelt.ServerMethods;

/// <summary>The verdict on a referral code. One that does not say otherwise accepts it.</summary>
public sealed class CheckReferralCode : Response
{
    public bool success = true;

    protected override void UpdateInfo()
    {
        if (success) MenuManager.Instance.AcceptReferralCode();
        else MenuManager.Instance.ShowFailure();
    }
}
