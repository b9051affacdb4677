using System.Diagnostics.CodeAnalysis;

namespace Brimlet.Server;

/// <summary>A request is turned down, in a sentence for the player. Whatever it had changed so far is dropped.</summary>
internal sealed class Refusal(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status => status;

    public static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition) throw new Refusal(otherwise);
    }
}
