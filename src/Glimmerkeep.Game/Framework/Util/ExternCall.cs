using System.Diagnostics;

namespace QVL.ExternalCall;

/// <summary>Runs a command without a shell, for tools on a desktop, and captures what it writes.</summary>
public static class ExternCall
{
    public static (string Output, string Error) Call(
        string i_Command,
        string i_Arguments,
        string? i_WorkingDirectory = null
    ) => Capture(Start(i_Command, i_Arguments, i_WorkingDirectory)).GetAwaiter().GetResult();

    /// <summary>A routine that hands the callback both texts, without their empty lines, once the command has ended.</summary>
    public static IEnumerator<Wait> CallAsync(
        string i_Command,
        string i_Arguments,
        string? i_WorkingDirectory,
        Action<string, string>? i_Callback
    )
    {
        var running = Capture(Start(i_Command, i_Arguments, i_WorkingDirectory));
        yield return Wait.Until(() => running.IsCompleted);
        i_Callback?.Invoke(FullLines(running.Result.Output), FullLines(running.Result.Error));
    }

    private static Process Start(string i_Command, string i_Arguments, string? i_WorkingDirectory) =>
        Process.Start(
            new ProcessStartInfo(i_Command, i_Arguments)
            {
                CreateNoWindow = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = i_WorkingDirectory ?? "",
            }
        )!;

    // Both streams are read at once: a command blocks when either pipe is full.
    private static async Task<(string Output, string Error)> Capture(Process i_Process)
    {
        using (i_Process)
        {
            var (output, error) = (i_Process.StandardOutput.ReadToEndAsync(), i_Process.StandardError.ReadToEndAsync());
            await Task.WhenAll(output, error, i_Process.WaitForExitAsync()).ConfigureAwait(false);
            return (output.Result, error.Result);
        }
    }

    private static string FullLines(string i_Text) =>
        string.Concat(
            i_Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line + Environment.NewLine)
        );
}
