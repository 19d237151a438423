using Trundale.Rooms.Links;

namespace Trundale.Platform;

/// <summary>Everything about a run that comes from outside the game.</summary>
public sealed record HostOptions
{
    /// <summary>The folder for saved progress and the log.</summary>
    public required string DataDirectory { get; init; }

    public long Seed { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    public DeviceProfile Device { get; init; } = DeviceProfile.OfThisMachine();

    /// <summary>When set, the calendar starts here and moves with the frames instead of following the system's clock.</summary>
    public DateTime? StartDate { get; init; }

    /// <summary>
    /// The owner steps the clock by fixed frames rather than real time, as the pilot and tests do: work handed to other
    /// threads is then awaited at the next frame, so that one seed and one script always end in one state.
    /// </summary>
    public bool IsStepped { get; init; }

    /// <summary>The room service as HOST:PORT; without one, the service on this machine.</summary>
    public string? Server { get; init; }

    /// <summary>Opens a link to the room service at an address, as in <see cref="Server"/>; without it, none is reachable.</summary>
    public Func<string?, IServiceLink>? Dial { get; init; }

    /// <summary>
    /// Times an answer from the status page of the room service at an address, as in <see cref="Server"/>, in
    /// milliseconds, or gives null when none answers; without it, none does.
    /// </summary>
    public Func<string?, Task<int?>>? Probe { get; init; }

    /// <summary>Shows a page to the player; without it, the page is only logged.</summary>
    public Action<Uri>? OpenPage { get; init; }
}
