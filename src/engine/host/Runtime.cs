namespace Baize.Engine;

/// <summary>What a host hands to the engine. With the same values and the same input, a game repeats exactly.</summary>
public sealed record RuntimeOptions(string DataFolder, TimeProvider Time, int Seed, Action<LogLevel, string> Log);

/// <summary>The engine as its host sees it: start it, give it frames, stop it. One game runs in a process at a time.</summary>
public static class Runtime
{
    public static void Start(RuntimeOptions options)
    {
        Log.Sink = null;
        Clear();
        Log.Sink = options.Log;
        Folders.Data = options.DataFolder;
        Clock.Reset(options.Time);
        Dice.Reset(options.Seed);
        Preferences.Reset();
        Notices.Reset();
        Screen.KeepAwake = false;
    }

    /// <summary>Everything in one frame but the drawing, which is the host's last step.</summary>
    public static void Frame(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Updates.StartNewcomers();
        Input.Step();
        while (Clock.TakeFixedStep())
            PhysicsStep();
        Physics.Show();
        Updates.Frame.Run();
        while (Clock.TakePacedFrame())
            Updates.Paced.Run();
        Routines.Step();
        Tweens.Step();
        Updates.Late.Run();
    }

    public static void SetFocus(bool focused)
    {
        if (!focused)
            Input.CancelAll();
        TellAll(component => component.OnApplicationFocus(focused));
    }

    public static void Quit()
    {
        TellAll(component => component.OnApplicationQuit());
        Clear();
    }

    private static void PhysicsStep()
    {
        Updates.Fixed.Run();
        Physics.Step();
        Routines.AfterPhysicsStep();
    }

    private static void TellAll(Action<Component> tell)
    {
        foreach (var component in Scene.All<Component>().Where(each => each.Object.IsActive).ToArray())
            Log.Guard(component, tell);
    }

    private static void Clear()
    {
        Scene.Reset();
        Routines.Reset();
        Tweens.Reset();
        Input.Reset();
    }
}
