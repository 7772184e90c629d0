namespace Quelt.ServerMethods;

/// <summary>The prize that was drawn, and the turn that shows it.</summary>
public sealed class SpinWheel : Response
{
    public int tickets;
    public bool success, skip;
    public float rotation; // degrees, anticlockwise
    public string title = "", description = "";

    protected override void UpdateInfo() => TasksManager.Instance.SpinWheelCallback(this);
}
