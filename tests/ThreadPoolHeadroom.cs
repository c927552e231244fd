using System.Runtime.CompilerServices;

namespace Vanelda.Tests;

/// <summary>
/// The tests run side by side on pool threads and block them while they turn their clocks. Downloads and other background
/// work need pool threads too, and a real server's answer must come within its time-out, so there are always some to spare.
/// </summary>
internal static class ThreadPoolHeadroom
{
    private const int ThreadsPerCore = 4;

    [ModuleInitializer]
    internal static void Reserve()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, ThreadsPerCore * Environment.ProcessorCount), completions);
    }
}
