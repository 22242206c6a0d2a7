/*
 * Defines the command line, checks it and hands the result to the game. Run declares the options,
 * parses once, and then either reports the first error and returns 2, or invokes the command,
 * whose action packs the values into a LaunchOptions and calls play. Values are checked while
 * parsing, by RefuseBlank, ParseSize and the list of scene names, so play is not called with a
 * refused one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Lacrosse.Desktop;

/// <summary>The game's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;
    private const int LargestSide = 8192;

    /// <summary>
    /// The keys are also the accepted values of --scene, so the lookup in Run finds an entry for
    /// whatever passes parsing.
    /// </summary>
    private static readonly Dictionary<string, int> Scenes = new() { ["menu"] = 0, ["animation"] = 2 };

    /// <summary>
    /// Reads the arguments and runs the game, or prints the help or what is wrong with them. Returns the exit code.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the log and settings.json.",
            HelpName = "folder",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        dataFolder.Validators.Add(RefuseBlank);
        var size = new Option<PixelSize?>("--size")
        {
            Description = "The window's size.",
            HelpName = "1280x720",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes every roll repeatable.", HelpName = "number" };
        var server = new Option<string>("--server") { Description = "The server to play online on.", HelpName = "host[:port]" };
        var debug = new Option<bool>("--debug") { Description = "Turns on the cheat keys and the debug panel." };
        var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => "menu" };
        scene.AcceptOnlyFromAmong([.. Scenes.Keys]);

        var command = new RootCommand("Field Lacrosse: ten-a-side lacrosse with a career, practice and online matches.")
        {
            dataFolder, size, seed, server, debug, scene,
        };
        // The number that play returns becomes the result of Invoke, and so the exit code.
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = given.GetRequiredValue(dataFolder),
            Size = given.GetValue(size),
            Seed = given.GetValue(seed),
            Server = given.GetValue(server),
            Debug = given.GetValue(debug),
            FirstScene = Scenes[given.GetRequiredValue(scene)],
        }));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            // Line breaks are dropped and tabs become spaces, which keeps the report on one line.
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} (--help lists the options)");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// Looks at the tokens as typed; without the option there are none, and the default folder
    /// passes.
    /// </summary>
    private static void RefuseBlank(OptionResult option)
    {
        if (option.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
        {
            option.AddError($"{option.Option.Name} cannot be empty.");
        }
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "1280x720" splits into two sides and passes; "1280", "1280x720x2" and "1280X720" do not
        // give two parts and are refused, as is a pair with a bad side.
        if (text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
        {
            return new PixelSize(across, down);
        }

        argument.AddError($"'{text}' is not a window size such as 1280x720.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, spaces and separators give null, as do
    /// overflow, 0 and 8193.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LargestSide
            ? side
            : null;
}
