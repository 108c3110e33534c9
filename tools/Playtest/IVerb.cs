namespace Pizza.Playtest;

/// <summary>One thing that the tool can do.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The options, as the usage text shows them; no others are accepted.</summary>
    string Usage { get; }

    /// <summary>The report becomes the last line of output, as JSON.</summary>
    (bool Succeeded, object Report) Run(Arguments arguments);
}
