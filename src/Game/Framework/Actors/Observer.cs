namespace Pizza.Framework;

/// <summary>Something that is told when what it watches has changed.</summary>
public abstract class Observer : Component
{
    public virtual void Notify() { }

    public virtual void Notify<T>(T param) { }

    public virtual void Notify<T1, T2>(T1 param1, T2 param2) { }
}
