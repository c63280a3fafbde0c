namespace Quillory.Desktop;

/// <summary>
/// The .NET runtime listens for diagnostic tools on a socket in the temporary folder, which a killed game leaves
/// behind. Its configuration has no switch for that, only a variable of the environment, so the game takes the
/// socket's name away as it starts: no tool can attach to it, and nothing is left in the temporary folder.
/// </summary>
internal static class DiagnosticsListener
{
    public static void Unlist()
    {
        // Windows listens on a named pipe, which goes with the process.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
            {
                File.Delete(socket);
            }
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // Then the socket stays until the game ends, as it would have anyway.
        }
    }
}
