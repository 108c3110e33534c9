using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pizza.Services;

public static partial class IOUtility
{
    /// <summary>Plain files in the data folder.</summary>
    public static class File
    {
        /// <summary>Lets <paramref name="update"/> change the members of the JSON object in a file, and writes it back.</summary>
        public static void UpdateJsonAt(string path, Action<IDictionary<string, JsonNode?>> update)
        {
            var files = App.Current.Files;
            var members = JsonNode.Parse(files.ReadText(path)) as JsonObject ?? throw new JsonException($"{path} holds no JSON object.");
            update(members);
            SafeFile.Write(files, path, members.ToJsonString());
        }
    }
}
