/*
 * Builds the command line of the playtest tool and runs the verb that the arguments name. The
 * options are declared first, then each call to Verb ties a command to the code that reads its
 * parsed values. Those calls only register; no verb runs until Parse and Invoke at the end. Each
 * run gets its own Report, whose exit code becomes that of the process.
 */
using System.CommandLine;
using Playtest;
using Playtest.Verbs;

// Recursive lets this option, added to the root alone, be given after any verb too. Left out, it
// reads as null, which the verbs receive as no choice of mode.
var mode = new Option<GameType?>("--mode") { Description = "Only this mini-game.", Recursive = true };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
var only = new Option<string>("--only")
{
    Description = "Only shots whose name holds this.",
    DefaultValueFactory = _ => "",
};
var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x720" };
var level = new Option<int?>("--level") { Description = "Only this level, counted from 1." };
var idle = new Option<bool>("--idle") { Description = "Touch nothing once the level has started." };
var newcomer = new Option<bool>("--newcomer")
{
    Description = "Play as someone new to the mode, where it has that style.",
};
var pad = new Option<bool>("--pad") { Description = "Press gamepad buttons instead of keys." };
var fps = new Option<int>("--fps") { DefaultValueFactory = _ => Playtest.Driving.GameDriver.DefaultFrameRate };
var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10f };
var loads = new Option<int>("--loads") { DefaultValueFactory = _ => 200 };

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
Verb(
    new("levels", "An autopilot plays every row of the level tables.") { level, idle, fps, newcomer, pad },
    (report, given) =>
        new LevelsVerb(
            report,
            given.GetValue(seed),
            given.GetValue(fps),
            given.GetValue(idle),
            given.GetValue(newcomer)
        )
        {
            UsesPad = given.GetValue(pad),
        }.Run(given.GetValue(mode), given.GetValue(level))
);
Verb(
    new("bench", "Measures each mode's heaviest level; drawing too, where there is a display."),
    (report, given) => new BenchVerb(report, given.GetValue(seed)).Run(given.GetValue(mode))
);
Verb(
    new("monkey", "Clicks, keys and focus changes at random.") { minutes },
    (report, given) => MonkeyVerb.Run(report, given.GetValue(mode), given.GetValue(seed), given.GetValue(minutes))
);
Verb(
    new("soak", "Loads levels across the modes, and looks for what they leave behind.") { loads },
    (report, given) => new SoakVerb(report, given.GetValue(seed)).Run(given.GetValue(mode), given.GetValue(loads))
);
// Must stay below the Verb calls, since a command registered after parsing would not be
// recognised.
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
            // Bad arguments found inside a verb print just their message and count as a failure,
            // making the exit code 1. Other exception types are not caught here.
            report.Fail(misuse.Message);
        }
        // Read after the run, so failures the verb recorded without throwing also give 1.
        return report.ExitCode;
    });
}
