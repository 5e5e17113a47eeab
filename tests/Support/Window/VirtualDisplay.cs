using System.Buffers.Binary;
using System.Diagnostics;

namespace Zorvane.Tests;

/// <summary>An X server of the test's own, on whichever display number is free, whose screen lies in a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int WIDTH = 1920;
    public const int HEIGHT = 1280;

    private readonly Process m_Server;
    private readonly string m_ScreenFile;

    public VirtualDisplay(string folder)
    {
        m_ScreenFile = Path.Combine(folder, "Xvfb_screen0");
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{WIDTH}x{HEIGHT}x24",
            "-fbdir",
            folder,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        m_Server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool with blank-separated arguments, and gives what it prints.</summary>
    public string Send(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The file is an X window dump: a big-endian header, a colour table, then the pixels.</summary>
    public Screenshot Capture(int left, int top, int width, int height)
    {
        using var file = File.OpenHandle(m_ScreenFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] header = new byte[100];
        RandomAccess.Read(file, header, 0);
        (int headerBytes, int rowBytes, int colors) = (Field(0), Field(12), Field(19));

        byte[] pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
        {
            long offset = headerBytes + colors * 12 + (top + row) * rowBytes + left * 4;
            RandomAccess.Read(file, pixels.AsSpan(row * width * 4, width * 4), offset);
        }
        return new Screenshot(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    /// <summary>Asked rather than killed, the server takes its socket away with it.</summary>
    public void Dispose()
    {
        Signals.AskToQuit(m_Server);
        if (!m_Server.WaitForExit(TimeSpan.FromSeconds(10)))
            m_Server.Kill();
        m_Server.Dispose();
    }
}
