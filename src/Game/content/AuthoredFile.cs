using System.Text.Json;

namespace Slackwater.Game;

/// <summary>Opens a hand-written JSON file so that any slip in it is reported under the file's name.</summary>
internal static class AuthoredFile
{
    public static T Read<T>(string path, Func<JsonElement, T> read)
    {
        try
        {
            using var document = Json.Parse(File.ReadAllText(path));
            return read(document.RootElement);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
