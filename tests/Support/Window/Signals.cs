/*
 * Asks a running process to end by sending it signal 15 through the C library's kill function.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvane.Tests;

internal static class Signals
{
    private const int TERMINATE = 15;

    public static void AskToQuit(Process process)
    {
        if (!process.HasExited)
            _ = Send(process.Id, TERMINATE);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
