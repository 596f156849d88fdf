/*
 * Turns the command line into one LaunchOptions record for the play function. The command only
 * describes the options: Program parses, stops at the first parse error, and otherwise invokes the
 * action, which builds the record. What play returns becomes the result of that invocation.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Salto.Desktop.Shell;

namespace Salto.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="size">None for a window that fits the monitor.</param>
sealed record LaunchOptions(string dataFolder, WindowSize? size, long seed, bool skipSplash, bool verbose)
{
    public static RootCommand command(Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            DefaultValueFactory = _ => defaultDataFolder(),
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            CustomParser = parseSize,
        };
        // Nullable, so that a seed of 0 counts as given, while a missing one is replaced by a
        // random number in the action.
        var seed = new Option<long?>("--seed") { Description = "Makes everything random repeat." };
        var skipSplash = new Option<bool>("--skip-splash") { Description = "Starts at the menu." };
        var verbose = new Option<bool>("--verbose") { Description = "Prints the whole log, not only problems." };

        var command = new RootCommand("Salto: jump, flip, and land on your feet.")
        {
            dataFolder, size, seed, skipSplash, verbose,
        };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(dataFolder),
            parsed.GetValue(size),
            parsed.GetValue(seed) ?? Random.Shared.NextInt64(),
            parsed.GetValue(skipSplash),
            parsed.GetValue(verbose))));
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it Salto could
    /// end up relative to the working directory.
    /// </summary>
    static string defaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Salto");

    static WindowSize? parseSize(ArgumentResult argument)
    {
        var size = WindowSize.parse(argument.Tokens[0].Value);
        // A null size is also what leaving the option out gives, so the added error is what tells
        // a bad value apart.
        if (size is null)
            argument.AddError($"--size takes WIDTHxHEIGHT, each from {WindowSize.Shortest} to {WindowSize.Longest}.");
        return size;
    }
}
