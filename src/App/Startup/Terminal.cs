namespace WhiskerBistro.App.Startup;

/// <summary>The executable's only words on the terminal: the usage, the help, and why it stopped.</summary>
public static class Terminal
{
#pragma warning disable RS0030 // The terminal is this class's own job.
    public static void Say(string text) => Write(Console.Out, text);

    public static void Complain(string text) => Write(Console.Error, text);
#pragma warning restore RS0030

    private static void Write(TextWriter writer, string text)
    {
        try
        {
            writer.WriteLine(text);
        }
        catch (IOException)
        {
            // A closed terminal must not turn a clean exit into a crash.
        }
    }
}
