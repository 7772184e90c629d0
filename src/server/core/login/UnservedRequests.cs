namespace Quelt.Server;

/// <summary>Harmless answers to requests whose feature is not here. A feature that registers one of them takes it over.</summary>
sealed class UnservedRequests(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.Fallback("check_daily_rewards", () => Send("empty"));
    }
}
