using System.Runtime.InteropServices;

namespace Trundale.Bench;

/// <summary>
/// The CPU time the calling thread has used, in seconds: on a machine that others share, it tells what a frame costs
/// one core when the wall clock also counts the time the thread waited for its turn.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuClock = 3;

    public static double Seconds =>
        ClockGetTime(ThreadCpuClock, out var time) == 0 ? time.Seconds + time.Nanoseconds * 1e-9 : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
