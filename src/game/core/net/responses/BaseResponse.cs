/*
 * Process takes the text of a finished transfer and runs Read, which checks for a server error
 * before a subclass's HandleData may change state. Success leads to OnCompleteNoError, a server
 * error to OnCompleteWithError, and an unreadable answer to neither; OnComplete follows in all
 * three cases.
 */
using System.Text.Json;

namespace Baize.Game;

/// <summary>Turns the answer to one request into state, then runs the request's completions.</summary>
public class BaseResponse
{
    public delegate void ErrorDelegate(ResponseException exception);

    public Action? OnCompleteNoError { get; init; }
    public ErrorDelegate? OnCompleteWithError { get; init; }

    /// <summary>Runs last, whatever the outcome.</summary>
    public Action? OnComplete { get; init; }

    public static void CheckError(JsonElement source)
    {
        // A missing error member or a 0 passes, while 5 throws with code 5. A value that is no
        // number throws InvalidOperationException, which Read treats as unreadable.
        if (source.TryGetProperty("error", out var error) && error.GetInt32() is not 0 and var code)
            throw new ResponseException((ResponseException.ErrorCode)code);
    }

    public void Process(string data)
    {
        Log.Info(WireLog.Mask(data));
        if (Read(data))
            OnCompleteNoError?.Invoke();
        OnComplete?.Invoke();
    }

    protected virtual void HandleData(JsonElement jObject) { }

    private bool Read(string data)
    {
        try
        {
            var answer = JsonElement.Parse(data);
            CheckError(answer);
            HandleData(answer);
            return true;
        }
        catch (ResponseException failure)
        {
            Log.Error($"Response error: {failure.Error}, raw response: {WireLog.Mask(data)}");
            OnCompleteWithError?.Invoke(failure);
        }
        catch (Exception failure) when (JsonReading.IsUnreadable(failure))
        {
            Log.Error($"{GetType().Name} could not be read: {failure.Message}");
        }
        return false;
    }
}
