namespace Trundale.Game.Work;

/// <summary>
/// The loudspeaker: plays next-stop and current-stop announcements one after another, now and then a service
/// announcement between stops, and lowers the rest of the game's sound while it speaks.
/// </summary>
public sealed partial class AudioAnnouncer : Component
{
    public const string MasterVolumeParameter = "MasterVolume";

    /// <summary>The lowering, in dB, comes in over this long and goes over that long.</summary>
    private const float DuckInSeconds = 0.15f;

    private const float DuckOutSeconds = 0.4f;

    /// <summary>Seconds from a scheduling announcement's end to the service announcement.</summary>
    private const float ServiceDelayMin = 3;

    private const float ServiceDelayMax = 7;

    public AudioSource? audioSource;
    private readonly Queue<Announcement> pendingAnnouncements = [];
    private Announcement currentAnnouncement;
    private bool hasCurrentAnnouncement;
    private bool isServiceAnnouncement;
    private float serviceDelayRemaining = -1;

    /// <summary>Counts cancellations, so that a cancelled announcement schedules nothing.</summary>
    private int journey;

    private int stopsUntilService;
    private int serviceClipIndex;
    private WorkController? workController;

    public float announcementVolumeMultiplier = 1.2f;

    /// <summary>The game's level while speaking, as an amplitude factor.</summary>
    public float backgroundVolumeDuringAnnouncement = 0.5f;

    private AudioMixer? duckedMixer;
    private float originalMasterVolume;
    private float duckOffsetDb;

    /// <summary>The service announcements, played in turn.</summary>
    public AudioClip?[] audioAnnounces = [];

    public static AudioAnnouncer? Instance => Singleton<AudioAnnouncer>.Instance;

    private static AudioAnnouncer Made => Instance ?? new Node("AudioAnnouncer").Add(new AudioAnnouncer());

    public static void PlayNextStop(AudioClip? clip)
    {
        var announcer = Made;
        announcer.CancelServiceAnnouncement();
        if (announcer.stopsUntilService <= 0)
            announcer.stopsUntilService = Rng.Range(2, 4);
        var schedules = announcer.stopsUntilService == 1;
        announcer.stopsUntilService--;
        announcer.Enqueue(clip, schedules);
    }

    public static void PlayCurrentStop(AudioClip? clip)
    {
        var announcer = Made;
        announcer.CancelServiceAnnouncement();
        announcer.Enqueue(clip, scheduleService: false);
    }

    public static void PlayClip(AudioClip? clip) => Made.Enqueue(clip, scheduleService: false);

    protected override void OnCreate()
    {
        if (!Singleton<AudioAnnouncer>.TryClaim(this))
        {
            Destroy();
            return;
        }
        audioSource = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
        // Outside every group, so that lowering the master level leaves the voice alone.
        audioSource.Group = null;
        audioSource.SpatialBlend = 0;
    }

    protected override void OnStart()
    {
        workController = WorkController.Instance;
        if (workController is null)
            return;
        workController.OnStartWork += ResetAnnouncements;
        workController.OnEndWork += ResetAnnouncements;
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            ResetAnnouncements();
    }

    protected override void OnDestroy()
    {
        if (workController is not null)
        {
            workController.OnStartWork -= ResetAnnouncements;
            workController.OnEndWork -= ResetAnnouncements;
        }
        if (Instance == this)
            RestoreBackgroundVolume();
    }

    public void ResetAnnouncements()
    {
        CancelServiceAnnouncement();
        pendingAnnouncements.Clear();
        hasCurrentAnnouncement = false;
        (stopsUntilService, serviceClipIndex) = (0, 0);
        audioSource?.Stop();
        RestoreBackgroundVolume();
    }

    private readonly record struct Announcement(AudioClip? Clip, bool ScheduleService, int Journey);
}
