/*
 * Gathers the lab's commands under one root, parses the arguments and runs the command they name;
 * a new command can be reached only once it is added to this list.
 */
using System.CommandLine;
using Salto.Desktop.Shell;
using Salto.Lab.Benchmarks;
using Salto.Lab.Kills;
using Salto.Lab.Listening;
using Salto.Lab.Pictures;
using Salto.Lab.Playtests;
using Salto.Lab.Practice;
using Salto.Lab.Soaks;
using Salto.Lab.Windows;

namespace Salto.Lab;

static class Program
{
    static int Main(string[] arguments)
    {
        SettledCulture.settle();
        var lab = new RootCommand("Tools for Salto's developers.")
        {
            Bench.command(),
            Playtest.command(),
            SoakCommand.command(),
            KillCheck.command(),
            Shopper.command(),
            SoundCheck.command(),
            Gallery.command(),
            Sandbox.command(),
            Reach.command(),
            Releases.command(),
        };
        // What the chosen command returns becomes the exit code of the process.
        return lab.Parse(arguments).Invoke();
    }
}
