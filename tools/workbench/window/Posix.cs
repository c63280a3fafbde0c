using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillory.Workbench;

/// <summary>The system calls that .NET does not offer.</summary>
public static class Posix
{
    public const int Terminate = 15;

    /// <summary>Unlike <see cref="Process.Kill()"/>, this lets the process tidy up.</summary>
    public static void Signal(Process process, int signal) => _ = process.HasExited ? 0 : Kill(process.Id, signal);

    /// <summary>.NET keeps its own copy of the environment, which native libraries do not see.</summary>
    public static void SetVariable(string name, string value) =>
        _ = SetEnv(Encoding.UTF8.GetBytes(name + '\0'), Encoding.UTF8.GetBytes(value + '\0'), overwrite: 1);

    public static void ClearVariable(string name) => _ = UnsetEnv(Encoding.UTF8.GetBytes(name + '\0'));

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(byte[] name, byte[] value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnv(byte[] name);
}
