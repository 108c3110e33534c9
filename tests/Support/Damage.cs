namespace Pizza.Tests;

/// <summary>What can befall a file.</summary>
public enum Damage
{
    Truncate,
    Empty,
    ZeroFill,
    Garble,
    ChangeOneLetter,
    Delete,
}
