using System.Collections.Concurrent;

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

    /// <summary>Holds the files of a <see cref="Together"/> while they are being written.</summary>
    public const string JournalName = "saves.journal";

    /// <summary>The open <see cref="Together"/> of this thread in the current run, if any.</summary>
    static Batch? Open
    {
        get => App.CurrentOrNull?.State<Holdings>().ByThread.GetValueOrDefault(Environment.CurrentManagedThreadId);
        set
        {
            if (App.CurrentOrNull?.State<Holdings>().ByThread is { } holdings)
            {
                holdings[Environment.CurrentManagedThreadId] = value;
            }
        }
    }

    public static bool Exists(IFileSystem files, string path)
    {
        var pending = Settle(files);
        return Held(files, path, pending) is not null || files.Exists(path) || files.Exists(path + LastGoodSuffix);
    }

    /// <summary>Returns whether the text reached the disk; if it did not, the earlier version can still be read.</summary>
    /// <remarks>Within <see cref="Together"/> the text waits for the end of it, and so this returns false.</remarks>
    public static bool Write(IFileSystem files, string path, string text)
    {
        if (IsHolding(files))
        {
            Open!.Texts[Relative(files, path)] = text;
            return false;
        }

        Settle(files);
        return WriteNow(files, path, text);
    }

    /// <summary>
    /// Runs <paramref name="change"/> and then writes every file that it saved in one step: after a power cut, a start finds
    /// all of them or none. A change made of a payment and its record needs it, or a cut between the two would pay twice.
    /// </summary>
    /// <returns>Whether the files reached the disk. If they did not, their writers still count them as unsaved.</returns>
    /// <remarks>
    /// Deletions are not held back. Within another <see cref="Together"/>, the change becomes part of that one; without a current
    /// run, its files are written as it goes.
    /// </remarks>
    public static bool Together(IFileSystem files, Action change)
    {
        if (Open is not null || App.CurrentOrNull is null)
        {
            change();
            return true;
        }

        var batch = Open = new Batch(files);
        try
        {
            change();
        }
        finally
        {
            Open = null;
        }

        Settle(files);
        return batch.Texts.Count switch
        {
            0 => true,
            1 => WriteNow(files, batch.Texts.Keys.Single(), batch.Texts.Values.Single()),
            _ => Commit(files, [.. batch.Texts]),
        };
    }

    /// <summary>Whether a <see cref="Together"/> is holding back the folder's writes on this thread.</summary>
    public static bool IsHolding(IFileSystem files) => Open is { } batch && batch.Files == files;

    static bool WriteNow(IFileSystem files, string path, string text)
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
        isLastGood = false;
        if (Held(files, path, Settle(files)) is { } held)
        {
            return parse(held);
        }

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
        var existed = Exists(files, path);
        if (IsHolding(files))
        {
            Open!.Texts.Remove(Relative(files, path));
        }

        return existed && Attempt($"{path} could not be deleted", () =>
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

            // Until then, a power cut could undo the rename and bring back the previous version.
            files.FlushFolder(FolderOf(path));
        });

    /// <summary>The journal goes to the disk first; once it is whole, the files are as good as written.</summary>
    static bool Commit(IFileSystem files, List<KeyValuePair<string, string>> entries) =>
        Replace(files, JournalName, SaveJournal.Text(entries)) && Apply(files, entries);

    static bool Apply(IFileSystem files, List<KeyValuePair<string, string>> entries)
    {
        if (!entries.All(entry => WriteNow(files, entry.Key, entry.Value)))
        {
            return false;
        }

        return Attempt($"{JournalName} could not be deleted", () => files.Delete(JournalName));
    }

    /// <summary>Finishes the writing of a journal left by a power cut. Returns the texts still to be written, if any.</summary>
    static List<KeyValuePair<string, string>> Settle(IFileSystem files)
    {
        if (!files.Exists(JournalName))
        {
            return [];
        }

        List<KeyValuePair<string, string>> entries;
        try
        {
            entries = SaveJournal.Parse(files.ReadText(JournalName));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            SetAside(files, JournalName, exception.Message);
            return [];
        }

        Log.Info($"{JournalName} was left unfinished; its files are written now.");
        return Apply(files, entries) ? [] : entries;
    }

    /// <summary>The text that a <see cref="Together"/> or an unfinished journal holds for the file, if any.</summary>
    static string? Held(IFileSystem files, string path, List<KeyValuePair<string, string>> pending)
    {
        var relative = Relative(files, path);
        if (IsHolding(files) && Open!.Texts.TryGetValue(relative, out var text))
        {
            return text;
        }

        return pending.FindLast(entry => entry.Key == relative).Value;
    }

    static string Relative(IFileSystem files, string path) =>
        path.StartsWith(files.Root + "/", StringComparison.Ordinal) ? path[(files.Root.Length + 1)..] : path;

    static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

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

    sealed class Holdings
    {
        public ConcurrentDictionary<int, Batch?> ByThread { get; } = [];
    }

    sealed class Batch(IFileSystem files)
    {
        public IFileSystem Files { get; } = files;

        /// <summary>By the path relative to the root, in the order first written.</summary>
        public OrderedDictionary<string, string> Texts { get; } = [];
    }
}
