namespace Quelt.Server;

/// <summary>How often something was done on a day. Every other day it reads as 0.</summary>
public readonly record struct DailyCount(DateOnly Day, int Count)
{
    public int Read(DateTimeOffset now) => Day == now.GameDay() ? Count : 0;

    public DailyCount OneMore(DateTimeOffset now) => new(now.GameDay(), Read(now) + 1);
}
