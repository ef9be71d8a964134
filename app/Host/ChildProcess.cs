using System.Collections;
using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pluvo.Host;

/// <summary>
/// A program started with pipes for its input, output and error, and with no other descriptor of this process. A library that
/// opens one without marking it close-on-exec (the session bus's, say, as the window opens) cannot lend it to the program
/// however the two meet in time, since the system's spawn closes every other descriptor in the child, between its fork and its
/// exec. A pipe lent to a program that lives as long as the app would never see its end, and whoever reads it would wait for
/// ever.
/// </summary>
internal sealed class ChildProcess : IDisposable
{
    private const int CloseOnExec = 0x80000;
    private const int Interrupted = 4;
    private const int Killed = 9;
    private const int ById = 1;
    private const int Ended = 4;
    private const int LeaveWaitable = 0x01000000;
    private const short SetSignalDefaults = 0x04;
    private const short SetSignalMask = 0x08;

    // Larger than glibc's posix_spawn_file_actions_t (80 bytes), posix_spawnattr_t (336), sigset_t and siginfo_t (128 each).
    private const int StructureRoom = 1024;

    private readonly TaskCompletionSource<int> exited = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock gate = new();
    private bool isReaped;

    private ChildProcess(int id, int input, int output, int error)
    {
        Id = id;
        Input = new FileStream(new SafeFileHandle(input, ownsHandle: true), FileAccess.Write, 1);
        Output = new StreamReader(new FileStream(new SafeFileHandle(output, ownsHandle: true), FileAccess.Read, 1));
        Error = new StreamReader(new FileStream(new SafeFileHandle(error, ownsHandle: true), FileAccess.Read, 1));
        new Thread(Reap) { IsBackground = true, Name = "child's end" }.Start();
    }

    public int Id { get; }

    /// <summary>Its input: closing it is how it is told to end.</summary>
    public Stream Input { get; }

    public StreamReader Output { get; }

    public StreamReader Error { get; }

    /// <summary>Its exit code once it has ended: 128 and the signal's number if a signal ended it, -1 if that is not known.</summary>
    public Task<int> Exited => exited.Task;

    /// <exception cref="Win32Exception">The system would not start it.</exception>
    /// <exception cref="EntryPointNotFoundException">The system's C library cannot close the rest in the child.</exception>
    public static ChildProcess Start(string program, IReadOnlyList<string> arguments)
    {
        (int Read, int Write) input = (-1, -1), output = (-1, -1), error = (-1, -1);
        var actions = Marshal.AllocHGlobal(StructureRoom);
        var attributes = Marshal.AllocHGlobal(StructureRoom);
        var signals = Marshal.AllocHGlobal(StructureRoom);
        List<nint> texts = [];
        try
        {
            input = Pipe();
            output = Pipe();
            error = Pipe();
            Check(posix_spawn_file_actions_init(actions));
            Check(posix_spawnattr_init(attributes));
            try
            {
                Check(posix_spawn_file_actions_adddup2(actions, input.Read, 0));
                Check(posix_spawn_file_actions_adddup2(actions, output.Write, 1));
                Check(posix_spawn_file_actions_adddup2(actions, error.Write, 2));
                Check(posix_spawn_file_actions_addclosefrom_np(actions, 3));

                // As a new program would find them: no signal blocked, and none left ignored, such as the broken pipe.
                Check(sigemptyset(signals));
                Check(posix_spawnattr_setsigmask(attributes, signals));
                Check(sigfillset(signals));
                Check(posix_spawnattr_setsigdefault(attributes, signals));
                Check(posix_spawnattr_setflags(attributes, SetSignalDefaults | SetSignalMask));

                var path = Text(program, texts);
                nint[] argv = [path, .. arguments.Select(argument => Text(argument, texts)), 0];
                nint[] environment =
                [
                    .. Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
                        .Select(variable => Text($"{variable.Key}={variable.Value}", texts)),
                    0,
                ];
                Check(posix_spawn(out var id, path, actions, attributes, argv, environment));
                return new ChildProcess(id, input.Write, output.Read, error.Read);
            }
            finally
            {
                posix_spawnattr_destroy(attributes);
                posix_spawn_file_actions_destroy(actions);
            }
        }
        catch
        {
            close(input.Write);
            close(output.Read);
            close(error.Read);
            throw;
        }
        finally
        {
            // The child has its own copies of these ends, or no child was made.
            close(input.Read);
            close(output.Write);
            close(error.Write);
            texts.ForEach(Marshal.FreeCoTaskMem);
            Marshal.FreeHGlobal(signals);
            Marshal.FreeHGlobal(attributes);
            Marshal.FreeHGlobal(actions);
        }
    }

    /// <summary>Ends it at once. Once it has ended and been reaped, its id may be another's, so nothing is sent.</summary>
    public void Kill()
    {
        lock (gate)
        {
            if (!isReaped)
                kill(Id, Killed);
        }
    }

    public void Dispose()
    {
        Input.Dispose();
        Output.Dispose();
        Error.Dispose();
    }

    private static (int Read, int Write) Pipe()
    {
        var ends = new int[2];
        if (pipe2(ends, CloseOnExec) != 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        return (ends[0], ends[1]);
    }

    private static void Check(int result)
    {
        // The spawn's own calls answer the error; the others answer -1 and leave it aside.
        if (result != 0)
            throw new Win32Exception(result > 0 ? result : Marshal.GetLastPInvokeError());
    }

    private static nint Text(string text, List<nint> texts)
    {
        var native = Marshal.StringToCoTaskMemUTF8(text);
        texts.Add(native);
        return native;
    }

    /// <summary>
    /// Waits for its end, so that it leaves no zombie behind, and says how it ended. It is reaped only once no kill can be on
    /// its way, since its id is free for another process from then on.
    /// </summary>
    private void Reap()
    {
        var information = Marshal.AllocHGlobal(StructureRoom);
        try
        {
            while (waitid(ById, Id, information, Ended | LeaveWaitable) < 0 && Marshal.GetLastPInvokeError() == Interrupted)
            {
            }
        }
        finally
        {
            Marshal.FreeHGlobal(information);
        }

        int result, status;
        lock (gate)
        {
            isReaped = true;
            do
            {
                result = waitpid(Id, out status, 0);
            }
            while (result < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        }

        var signal = status & 0x7f;
        exited.TrySetResult(result < 0 ? -1 : signal == 0 ? (status >> 8) & 0xff : 128 + signal);
    }

#pragma warning disable SA1300, IDE1006 // The system's names.
    [DllImport("libc", SetLastError = true)]
    private static extern int pipe2(int[] ends, int flags);

    [DllImport("libc")]
    private static extern int posix_spawn_file_actions_init(nint actions);

    [DllImport("libc")]
    private static extern int posix_spawn_file_actions_destroy(nint actions);

    [DllImport("libc")]
    private static extern int posix_spawn_file_actions_adddup2(nint actions, int from, int to);

    [DllImport("libc")]
    private static extern int posix_spawn_file_actions_addclosefrom_np(nint actions, int from);

    [DllImport("libc")]
    private static extern int posix_spawnattr_init(nint attributes);

    [DllImport("libc")]
    private static extern int posix_spawnattr_destroy(nint attributes);

    [DllImport("libc")]
    private static extern int posix_spawnattr_setflags(nint attributes, short flags);

    [DllImport("libc")]
    private static extern int posix_spawnattr_setsigmask(nint attributes, nint signals);

    [DllImport("libc")]
    private static extern int posix_spawnattr_setsigdefault(nint attributes, nint signals);

    [DllImport("libc", SetLastError = true)]
    private static extern int sigemptyset(nint signals);

    [DllImport("libc", SetLastError = true)]
    private static extern int sigfillset(nint signals);

    [DllImport("libc")]
    private static extern int posix_spawn(out int id, nint path, nint actions, nint attributes, nint[] argv, nint[] environment);

    [DllImport("libc", SetLastError = true)]
    private static extern int waitpid(int id, out int status, int options);

    [DllImport("libc", SetLastError = true)]
    private static extern int waitid(int kind, int id, nint information, int options);

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int id, int signal);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
#pragma warning restore SA1300, IDE1006
}
