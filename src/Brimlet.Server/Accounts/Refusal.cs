using System.Diagnostics.CodeAnalysis;

namespace Brimlet.Server;

/// <summary>
/// A request is turned down, in a sentence for the player. Whatever it had changed so far is dropped. Where that sentence
/// does not say what went wrong, the reason says it to whoever runs the server.
/// </summary>
internal sealed class Refusal(string message, int status = StatusCodes.Status400BadRequest, string? reason = null)
    : Exception(message)
{
    public int Status => status;

    public string? Reason => reason;

    public static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition) throw new Refusal(otherwise);
    }
}
