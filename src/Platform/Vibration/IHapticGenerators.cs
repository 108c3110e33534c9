namespace Pizza.Platform;

/// <summary>A phone's feedback generators, one for each kind of feedback. Only an iOS host would provide them.</summary>
public interface IHapticGenerators
{
    void Instantiate(int kind);

    void Prepare(int kind);

    void Trigger(int kind, bool advanced);

    void Release(int kind);
}
