/*
 * Takes the measurements and prints them as one line of JSON. Without arguments it runs the trials
 * one after another through a Laboratory, which starts this same program again with the trial
 * switch for each Trial type it is given. Such a child reads its levels from standard input and
 * writes its figures to standard output, where the parent collects them. Remarks therefore go to
 * the error stream, as anything else on standard output would spoil the JSON.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Each trial has a process and a data folder of its own, so that none finds code compiled or assets made by another.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Usage => "bench [--models]";

    public string Summary => "Measures start-up, loading, frames and memory in a real window; with --models, how long each model takes to make.";

    public int Run(string[] arguments)
    {
        try
        {
            switch (arguments)
            {
                case []:
                    Console.WriteLine(MeasureAll().ToJsonString());
                    break;
                case ["--models"]:
                    ModelTimes.WriteTo(Console.Out);
                    break;
                // The child's side of Laboratory.Run. Reading to the end returns only once the
                // parent has closed the stream.
                case [Laboratory.Switch, var trial, var folder]:
                    var levels = JsonSerializer.Deserialize<LevelChoice[]>(Console.In.ReadToEnd())!;
                    Console.WriteLine(JsonSerializer.Serialize(Trial.Named(trial).Run(levels, folder)));
                    break;
                default:
                    throw new UsageException("It takes --models or nothing.");
            }

            return 0;
        }
        catch (BenchException fault)
        {
            Console.Error.WriteLine(fault.Message);
            // In a child, this exit code makes the parent's Laboratory throw a BenchException of
            // its own, so one failed trial ends the whole measurement.
            return 1;
        }
    }

    private static JsonObject MeasureAll()
    {
        using var laboratory = new Laboratory();
        var levels = new LevelPicks();
        var frames = laboratory.Run<FrameTrial>([levels.HeaviestOf(models: 3)]);
        var start = StartUpTrial.Run(laboratory);
        // The order matters: LoadingTrial opens the last level as the daily challenge and the
        // others as normal ones.
        var loading = laboratory.Run<LoadingTrial>([.. levels.HeaviestOfEachPack, levels.HeaviestOf(models: 1)]);
        var replay = laboratory.Run<ReplayTrial>(levels.Assorted(ReplayTrial.Levels));
        return new JsonObject
        {
            ["startMs"] = Math.Round(start),
            ["levelReadyMsP95"] = loading["levelReadyMsP95"],
            ["loadingFrameMsMax"] = loading["loadingFrameMsMax"],
            ["frameMsP95"] = frames["frameMsP95"],
            ["emptyFrameMs"] = frames["emptyFrameMs"],
            ["idleBytesPerFrame"] = frames["idleBytesPerFrame"],
            ["replayGrowth"] = replay["replayGrowth"],
            ["peakMb"] = loading["peakMb"],
        };
    }
}
