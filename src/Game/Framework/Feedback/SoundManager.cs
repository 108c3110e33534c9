/*
 * Plays effects and music through a limited set of Audio sources, each on its own child node. Play
 * calls SetUp, which takes a source from GetAudio and gives it the clip, pitch, space and any
 * target, and then starts it. Sources are not removed from soundList, so an id stays valid as an
 * index. They are reused, however, so an id names a source and not one particular sound.
 */
namespace Pizza.Framework;

/// <summary>Plays clips on a small pool of sources, pitched along the major scale.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    const int MaxSEAudioCount = 7;
    const int MaxBGMAudioCount = 5;
    const float ThreeDMaxDistance = 20f;

    readonly List<Audio> soundList = [];

    public enum Space
    {
        TwoD,
        ThreeD,
    }

    /// <summary>
    /// Semitones above the root for the seven steps of the scale.
    /// </summary>
    static ReadOnlySpan<int> MusicalScaleList => [0, 2, 4, 5, 7, 9, 11];

    public int Play(SoundType type, AudioClip? clip, Space space, int musicalScale, float volume) =>
        Play(type, clip, null, space, musicalScale, volume);

    /// <summary>Returns the source's id, or -1 when nothing is played.</summary>
    public int Play(SoundType type, AudioClip? clip, Node? trackingTarget, Space space, int musicalScale, float volume)
    {
        var audio = SetUp(type, clip, trackingTarget, space, musicalScale);
        // SetUp returns null for a null clip, so the clip is known to exist whenever this call
        // runs.
        audio?.MyAudio.PlayOnce(clip!, volume);
        return audio?.UniqueId ?? -1;
    }

    public Audio? SetUp(SoundType type, AudioClip? clip, Node? trackingTarget, Space space, int musicalScale)
    {
        if (clip is null || !Config.Instance.CanPlaySound)
        {
            return null;
        }

        var audio = GetAudio(type);
        audio.MyAudio.Clip = clip;
        // Twelve semitones double the pitch. Step 4 is 7 semitones, so the pitch is 2^(7/12),
        // about 1.5. Steps below 0 play the root, and steps above 6 the seventh.
        audio.MyAudio.Pitch = MathF.Pow(2f, MusicalScaleList[Math.Clamp(musicalScale, 0, MusicalScaleList.Length - 1)] / 12f);
        audio.InitSpace(space);
        if (trackingTarget is not null)
        {
            audio.ResistTarget(trackingTarget);
        }

        return audio;
    }

    /// <summary>A new source while there is room for one, then an idle one, then the one that started last.</summary>
    public Audio GetAudio(SoundType type)
    {
        // Each type has its own limit, so effects cannot take over the sources that play music.
        var sources = soundList.FindAll(audio => audio.Type == type);
        return sources.Count < (type == SoundType.SE ? MaxSEAudioCount : MaxBGMAudioCount)
            ? CreateNewAudio(type)
            : sources.Find(audio => !audio.MyAudio.IsPlaying) ?? sources.MinBy(audio => audio.MyAudio.Time)!;
    }

    /// <summary>
    /// The -1 that Play returns for silence gives null here, as does any other id out of range.
    /// </summary>
    public Audio? GetAudio(int uniqueId) => soundList.ElementAtOrDefault(uniqueId);

    public bool HasAudio(SoundType type) => soundList.Exists(audio => audio.Type == type);

    public Audio CreateNewAudio(SoundType type)
    {
        // The count is read before the list grows, so the id equals the new source's index.
        soundList.Add(new Audio(type, soundList.Count, Node));
        return soundList[^1];
    }

    /// <summary>Stops one source that plays the clip: the one with the id or, given -1, the one that has played longest.</summary>
    public void Stop(SoundType type, string clipName, int id) => soundList
        .Where(audio => audio.Type == type && audio.MyAudio.IsPlaying && audio.MyAudio.Clip?.Name == clipName)
        .Where(audio => id == -1 || audio.UniqueId == id)
        .MaxBy(audio => audio.MyAudio.Time)?.Stop();

    public bool SetUpThreeDSound(int audioId, float dopplerLevel, float spread, float maxDistance)
    {
        // Call it after the sound has been set up, because InitSpace puts the default values back
        // for each new 3D sound.
        var audio = GetAudio(audioId);
        audio?.SetUpThreeDSound(dopplerLevel, spread, maxDistance);
        return audio is not null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }

    /// <summary>One source, on a node of its own.</summary>
    public sealed class Audio(SoundType type, int id, Node parent)
    {
        TargetTracker? tracker;

        public int UniqueId => id;

        public SoundType Type { get; } = type;

        public AudioPlayer MyAudio { get; } = parent.AddChild($"{type}").Add(new AudioPlayer { Loops = type == SoundType.BGM });

        public void InitSpace(Space space)
        {
            MyAudio.SpatialBlend = space == Space.ThreeD ? 1 : 0;
            if (space == Space.ThreeD)
            {
                // Overwrites the Doppler level and distance that an earlier sound may have left on
                // a reused source, but keeps its spread.
                SetUpThreeDSound(0, MyAudio.Spread, ThreeDMaxDistance);
            }
        }

        public void ResistTarget(Node target)
        {
            // The tracker is made for the first target and kept for later ones.
            tracker ??= MyAudio.Node.Add(new TargetTracker());
            // Jumps at once, since the source would otherwise glide over from wherever its last
            // sound left it.
            tracker.UpdateTargetInTheMoment(target);
            tracker.PlayTracking = tracker.Enabled = true;
        }

        public void SetUpThreeDSound(float dopplerLevel, float spread, float maxDistance)
        {
            MyAudio.DopplerLevel = Math.Clamp(dopplerLevel, 0, 5);
            MyAudio.Spread = Math.Clamp(spread, 0, 360);
            MyAudio.MaxDistance = maxDistance;
        }

        public void Stop()
        {
            MyAudio.Stop();
            // Switches following off without discarding the tracker; ResistTarget turns it on
            // again.
            tracker?.PlayTracking = tracker.Enabled = false;
        }
    }
}
