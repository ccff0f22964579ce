/*
 * Checks four separate parts of the desktop host: the key latch, pad rumble, the error log and the
 * framing of a model by a camera. The tests share no state, and each makes the objects it needs.
 */
using Tenfold.Desktop.Hosting;
using Tenfold.Desktop.Rendering;

namespace Tenfold.Tests.Desktop;

public sealed class HostTests
{
    // A frame is '.' (up), 'P' (pressed and still down), '-' (still down) or 'T' (pressed and already released).
    [Theory]
    [InlineData("P--..", "###..")]
    [InlineData("T..", "#..")]
    [InlineData("TT...", "#.#..")]
    [InlineData("P-P-.", "##.#.")]
    public void EveryPressIsSeenDownAndThenUp(string frames, string seen)
    {
        // Next takes whether a press came in this frame and whether the key is down now. In
        // "TT..." the second press arrives while the first is being shown, so the latch shows a
        // frame of up first and the press one frame late: "#.#..".
        var latch = new KeyLatch();
        Assert.Equal(
            seen,
            string.Concat(frames.Select(frame => latch.Next(frame is 'P' or 'T', frame is 'P' or '-') ? '#' : '.'))
        );
    }

    [Fact]
    public void RumbleWithNoPadThatCanRumbleIsQuietlyLeftOff()
    {
        using var rumble = new PadRumble();
        // There are no assertions here; the test passes if none of the calls throws.
        rumble.Play(0, 1f, 0.2f);
        rumble.Update(0);
        rumble.Play(0, 0f, 0f);
    }

    [Fact]
    public void TheErrorLogStaysSmallAndSurvivesAnUnwritableFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        var terminal = new StringWriter();
        var log = new ErrorLog(folder.FullName, terminal);
        // About two million characters are written, so old text has to be dropped while the last
        // fault is kept. The terminal still gets a single line for the 200 faults, and none for
        // the warning.
        for (var i = 0; i < 200; i++)
            log.Write(LogLevel.Fault, $"fault {i} {new string('x', 10_000)}");
        log.Write(LogLevel.Warning, "chatter");

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), ErrorLog.MaxBytes, 2.1 * ErrorLog.MaxBytes);
        Assert.Contains("fault 199", File.ReadAllText(log.FilePath));
        Assert.Equal($"Something went wrong; see {log.FilePath}", terminal.ToString().Trim());

        // The path of an existing file is given as the folder, so the log cannot be written there
        // and the message must reach the terminal instead.
        new ErrorLog(log.FilePath, terminal).Write(LogLevel.Fault, "nowhere to go");
        Assert.Contains("nowhere to go", terminal.ToString());
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(8f, 1f, 1f)]
    [InlineData(1f, 8f, 2f)]
    public void AFramedModelFillsThePictureWithoutLeavingIt(float width, float height, float aspect)
    {
        var corners = CameraFraming.Corners(Bounds.Around(new(3f, 5f, -7f), new(width, height, 2f))).ToList();
        var view = CameraFraming.Fit(corners, Rotations.FromAngles(20f, 200f, 0f), 90f, aspect, margin: 1f);

        var seen = corners.ConvertAll(corner => Quaternion.Conjugate(view.Rotation).Rotate(corner - view.Position));
        Assert.All(seen, point => Assert.True(point.Z > view.Near));
        // At 90 degrees the edge of the picture lies where height equals depth. Dividing X by the
        // aspect puts both directions on that scale, so a largest value of 1 means that the model
        // touches the edge and does not cross it.
        Assert.Equal(1f, seen.Max(point => MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / point.Z), 3);
    }
}
