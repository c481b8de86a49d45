namespace Drovanite.Desktop;

/// <summary>
/// The lines that the game writes to its terminal, where it can: an output that a full disk or a closed pipe refuses
/// must not stop the game, nor keep a refusal's message box from showing.
/// </summary>
internal static class Terminal
{
    public static void Say(string line) => Write(Console.Out, line);

    public static void Complain(string line) => Write(Console.Error, line);

    private static void Write(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (IOException) { }
    }
}
