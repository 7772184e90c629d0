namespace Quelt.ServerMethods;

/// <summary>Which badges of the start screen are lit.</summary>
public sealed class CheckMails : Response
{
    /// <summary>Every mail has been read.</summary>
    public bool readed;

    public bool tickets, tasks, new_tasks, boss, training;
    public bool hpboost, defboost, atkboost, expboost;

    protected override void UpdateInfo() => MenuManager.Instance.ShowBadges(this);
}
