namespace Quelt.Bench;

/// <summary>
/// The figures go to standard output, one a line, and so do the conditions that they depend on; what lies behind them goes
/// to standard error, if it is wanted.
/// </summary>
sealed class Report(bool detailed)
{
    public void Figure(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public void Condition(string name, double value) => Figure(name, value);

    public void Condition(string name, string value) => Console.WriteLine($"{name} {value}");

    public void Detail(FormattableString text)
    {
        if (detailed) Console.Error.WriteLine($"  {FormattableString.Invariant(text)}");
    }
}
