namespace Pizza.Framework;

public enum MapObjType
{
    ThreeD,
    TwoD,
}
