using System.Diagnostics;
using System.Xml.Linq;
using GlitterGrill.Desktop;

namespace GlitterGrill.Tour;

/// <summary>Runs the tour again in a process whose fontconfig rejects some families, as on a computer that lacks them.</summary>
internal static class HiddenFaces
{
    /// <summary>Tells the second run what it must not see.</summary>
    private const string Variable = "GLITTERGRILL_HIDDEN_FACES";

    /// <summary>Fails where a hidden family still reaches the captions, as on a system that does not use fontconfig.</summary>
    public static void Check()
    {
        if (Environment.GetEnvironmentVariable(Variable)?.Split(',').Contains(Typefaces.Caption.FamilyName) == true)
        {
            throw new PlayException($"{Typefaces.Caption.FamilyName} was to be hidden, but the captions use it");
        }
    }

    public static int Run(string families, string[] args)
    {
        using var scratch = new ScratchFolder();
        var config = Path.Combine(scratch.Path, "fonts.conf");
        Config(families.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)).Save(config);

        var at = Array.IndexOf(args, "--hide");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. args[..at], .. args[(at + 2)..]]);
        start.Environment["FONTCONFIG_FILE"] = config;
        start.Environment[Variable] = families;
        using var tour = Process.Start(start)!;
        tour.WaitForExit();
        return tour.ExitCode;
    }

    /// <summary>The system's own configuration, less the families.</summary>
    private static XDocument Config(IEnumerable<string> families) => new(
        new XElement(
            "fontconfig",
            new XElement("include", new XAttribute("ignore_missing", "yes"), "/etc/fonts/fonts.conf"),
            new XElement(
                "selectfont",
                new XElement(
                    "rejectfont",
                    families.Select(family => new XElement("pattern", new XElement("patelt", new XAttribute("name", "family"), new XElement("string", family))))))));
}
