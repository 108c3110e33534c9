namespace Pizza.Framework;

/// <summary>Whether a world object is a solid or a flat picture.</summary>
public enum MapObjType
{
    ThreeD,
    TwoD,
}
