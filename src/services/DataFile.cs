namespace Baize.Services;

/// <summary>For files that the game can do without: a failure is logged, and play goes on.</summary>
internal static class DataFile
{
    public static void Try(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be used: {failure.Message}");
        }
    }
}
