using System.Text;

namespace Pizza.Services;

public static partial class IOUtility
{
    /// <summary>Shipped text resources, as tables or bytes.</summary>
    public static class Resources
    {
        public static TableData? LoadTsv(string resourcesPath)
        {
            if (LoadText(resourcesPath) is { } text)
            {
                return TableData.CreateFromTsv(text);
            }

            Log.Error($"IOUtility: TSV file ({resourcesPath}) が見つかりません。\n.tsv 拡張子はテキストアセットとしてはロードできないので注意してください。");
            return null;
        }

        public static byte[]? LoadBytes(string resourcesPath) =>
            LoadText(Path.ChangeExtension(resourcesPath, null)) is { } text ? Encoding.UTF8.GetBytes(text) : null;

        /// <summary>The resource as a record. It is read as JSON: a binary object format lets a file choose what code runs.</summary>
        public static T? LoadBytes<T>(string resourcesPath) =>
            LoadBytes(resourcesPath) is { } bytes ? Json.Read<T>(Encoding.UTF8.GetString(bytes)) : default;

        static string? LoadText(string path) => Engine.Resources.Load<string>(path);
    }
}
