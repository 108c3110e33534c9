namespace Pizza.Framework;

/// <summary>Where an authoring tool is asked for new source files. A running game writes none, so here the requests do nothing.</summary>
public class ScriptGenerator : Component
{
    /// <summary>A new class's file: {0} is its name, {1} that of its base.</summary>
    public const string ClassTemplate = "public class {0} : {1}\n{{\n}}\n";

    public virtual void Generate(string className, string parentClassName, string filePath) { }

    public virtual void AddMethod(string fileName, string methodName) { }

    public virtual void CreateFolder(string path) { }
}
