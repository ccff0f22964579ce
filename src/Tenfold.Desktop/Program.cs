/*
 * Refuses to start without a display, then runs the game host inside a catch-all that logs
 * whatever escapes; the exit code is 0 after a normal run and 1 otherwise.
 */
using Tenfold.Desktop.Hosting;

if (DisplayProbe.Problem() is { } problem)
{
    Console.Error.WriteLine($"Tenfold cannot start: {problem}.");
    return 1;
}

var dataFolder = Path.Combine(
    Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    ),
    "Tenfold"
);
var log = new ErrorLog(dataFolder, Console.Error);
try
{
    using var host = new GameHost(dataFolder, log);
    host.Run();
    return 0;
}
catch (Exception exception)
{
    log.Write(LogLevel.Fault, exception.ToString());
    Console.Error.WriteLine($"Tenfold had to stop: {exception.Message}");
    return 1;
}
