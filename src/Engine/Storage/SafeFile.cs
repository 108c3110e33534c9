namespace Pizza.Engine.Storage;

/// <summary>
/// Files that survive a power cut, a full disk and damage. Each has its last good version beside it,
/// and one that cannot be read is set aside for the player to keep. Failures are logged, not thrown.
/// </summary>
public static class SafeFile
{
    public const string LastGoodSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";
    public const string TemporarySuffix = ".tmp";

    public static bool Exists(IFileSystem files, string path) => files.Exists(path) || files.Exists(path + LastGoodSuffix);

    /// <summary>Returns whether the text reached the disk; if it did not, the earlier version can still be read.</summary>
    public static bool Write(IFileSystem files, string path, string text)
    {
        var isFirstVersion = !files.Exists(path);
        if (!Replace(files, path, text, keepsOldAs: isFirstVersion ? null : path + LastGoodSuffix))
        {
            return false;
        }

        if (isFirstVersion)
        {
            Replace(files, path + LastGoodSuffix, text);
        }

        return true;
    }

    /// <summary>The file as <paramref name="parse"/> reads it, else its last good version, else null.</summary>
    /// <param name="parse">Throws when the text is damaged. It is called for both versions, so it must change nothing.</param>
    public static T? Read<T>(IFileSystem files, string path, Func<string, T> parse) where T : class =>
        Read(files, path, parse, out _);

    /// <inheritdoc cref="Read{T}(IFileSystem, string, Func{string, T})"/>
    public static T? Read<T>(IFileSystem files, string path, Func<string, T> parse, out bool isLastGood) where T : class
    {
        var lastGoodPath = path + LastGoodSuffix;
        var current = ReadVersion(files, path, parse);
        var lastGood = ReadVersion(files, lastGoodPath, parse);
        isLastGood = current is null && lastGood is not null;
        if (isLastGood)
        {
            Log.Warning($"{path} is missing or damaged; its last good copy is used.");
        }
        else if (current is not null && lastGood is null && !files.Exists(lastGoodPath))
        {
            Log.Warning($"{lastGoodPath} is missing or damaged; it is made anew.");
            Replace(files, lastGoodPath, current.Text);
        }

        return (current ?? lastGood)?.Value;
    }

    /// <summary>Returns whether there was a file and it is gone.</summary>
    public static bool Delete(IFileSystem files, string path)
    {
        // The older version goes first, or a power cut in between would bring it back.
        return Exists(files, path) && Attempt($"{path} could not be deleted", () =>
        {
            files.Delete(path + LastGoodSuffix);
            files.Delete(path);
        });
    }

    static bool Replace(IFileSystem files, string path, string text, string? keepsOldAs = null) =>
        Attempt($"{path} could not be saved", () =>
        {
            var temporary = path + TemporarySuffix;
            files.WriteText(temporary, text);
            files.Flush(temporary);
            if (keepsOldAs is not null)
            {
                files.Move(path, keepsOldAs);
            }

            files.Move(temporary, path);
        });

    static Version<T>? ReadVersion<T>(IFileSystem files, string path, Func<string, T> parse)
    {
        if (!files.Exists(path))
        {
            return null;
        }

        try
        {
            var text = files.ReadText(path);
            return new Version<T>(text, parse(text));
        }
        catch (Exception exception)
        {
            SetAside(files, path, exception.Message);
            return null;
        }
    }

    static void SetAside(IFileSystem files, string path, string reason)
    {
        var aside = path + DamagedSuffix;
        for (var i = 2; files.Exists(aside); i++)
        {
            aside = $"{path}{DamagedSuffix}-{i}";
        }

        if (Attempt($"{path} cannot be read and could not be set aside", () => files.Move(path, aside)))
        {
            Log.Warning($"{path} cannot be read and was set aside as {aside}: {reason}");
        }
    }

    static bool Attempt(string failure, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"{failure}: {exception.Message}");
            return false;
        }
    }

    sealed record Version<T>(string Text, T Value);
}
