namespace Quelt.Engine;

/// <summary>An event of a control whose listeners can also be removed all at once.</summary>
public sealed class Signal
{
    Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

/// <summary>An event of a control that carries its new value.</summary>
public sealed class Signal<T>
{
    Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
