/*
 * Checks that NativeLogs.Route brings the lines of raylib and ALSA into the engine's Log. Each
 * test makes a log, routes to it, provokes a native library into complaining and reads the log's
 * entries. The route belongs to the whole process, so the class joins the raylib log collection to
 * keep other tests from taking it over midway.
 */
using System.Runtime.InteropServices;
using Bingo75.Desktop.Hosting;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Hosting;

[Collection(RaylibLogCollection.Name)]
public sealed partial class NativeLogsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaylibsLinesAreDebugLinesAndItsErrorsAreErrors(bool verbose)
    {
        var log = new Log(verbose: verbose);
        NativeLogs.Route(log);

        Raylib.TraceLog(TraceLogLevel.Warning, "AUDIO: Failed to initialize playback device");
        Raylib.TraceLog(TraceLogLevel.Error, "SHADER: failed to compile");

        LogEntry[] expected = [new(LogLevel.Debug, 0, "raylib: AUDIO: Failed to initialize playback device"), new(LogLevel.Error, 0, "raylib: SHADER: failed to compile")];
        // The same two entries are expected for both values of verbose, so a debug line is kept in
        // Entries even when the log isn't verbose.
        Assert.Equal(expected, log.Entries);
    }

    [Fact]
    public void AlsasComplaintsGoToTheVerboseLogAndNotToTheTerminal()
    {
        var log = new Log(verbose: true);
        NativeLogs.Route(log);

        var opened = OpenPcm(out var pcm, "bingo75-no-such-device", 0, 0);

        // A negative result with a zero handle means nothing was opened, so there is no device to
        // close.
        Assert.True(opened < 0 && pcm == 0, "a sound device of that name opened");
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Debug && entry.Message.StartsWith("ALSA snd_pcm_open_noupdate: Unknown PCM", StringComparison.Ordinal));
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPcm(out nint pcm, string name, int stream, int mode);
}
