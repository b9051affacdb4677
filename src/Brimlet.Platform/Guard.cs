/*
 * Runs a callback and logs what it throws, unless the ThrowFaults option is set, when the filter
 * lets the exception through to the caller.
 */
namespace Brimlet.Platform;

/// <summary>Keeps one faulty callback from ending the frame.</summary>
internal static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault) when (!Engine.Current.Options.ThrowFaults)
        {
            Log.Error(fault.ToString());
        }
    }
}
