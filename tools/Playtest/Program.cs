using System.CommandLine;
using Playtest;
using Playtest.Verbs;

var mode = new Option<GameType?>("--mode") { Description = "Only this mini-game.", Recursive = true };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
var only = new Option<string>("--only")
{
    Description = "Only shots whose name holds this.",
    DefaultValueFactory = _ => "",
};
var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x720" };

var root = new RootCommand("Plays, photographs and measures Tenfold.") { mode, seed };
Verb(
    new("shots", "Writes PNGs from the real renderer.") { folder, only, size },
    (report, given) =>
        ShotsVerb.Run(
            report,
            given.GetRequiredValue(folder),
            given.GetRequiredValue(only),
            given.GetValue(mode),
            given.GetValue(seed),
            given.GetRequiredValue(size)
        )
);
return root.Parse(args).Invoke();

void Verb(Command command, Action<Report, ParseResult> run)
{
    root.Add(command);
    command.SetAction(given =>
    {
        var report = new Report();
        try
        {
            run(report, given);
        }
        catch (ArgumentException misuse)
        {
            report.Fail(misuse.Message);
        }
        return report.ExitCode;
    });
}
