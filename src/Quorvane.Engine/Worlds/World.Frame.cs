namespace Quorvane.Engine.Worlds;

public static partial class World
{
    private static readonly Action[][] Scheduled = [[], [UiLoop.DeliverInput], [UiLoop.LayOut], []];
    private static readonly Queue<Component> PendingStarts = new();
    private static readonly Queue<EngineObject> PendingDestroys = new();
    private static readonly StepList[] StepLists = [new(Hook.OnFixedStep), new(Hook.OnFrame), new(Hook.OnLateFrame)];

    /// <summary>Runs the action in every frame, of this world and of later ones, until it is unscheduled.</summary>
    public static void Schedule(FramePhase phase, Action action) =>
        Scheduled[(int)phase] = [.. Scheduled[(int)phase].Without(action), action];

    /// <summary>Advances the world to the present time of its source.</summary>
    public static void RunFrame() => OnMainThread(static () =>
    {
        Clock.BeginFrame();
        ChildList.BeginFrame();
        Prepare();
        Simulate();
        Finish();
    });

    internal static void StartLater(Component component) => PendingStarts.Enqueue(component);

    internal static void DestroyLater(EngineObject doomed) => PendingDestroys.Enqueue(doomed);

    internal static void StartStepping(Component component, Hook hooks)
    {
        foreach (var list in StepLists)
            list.Add(component, hooks);
    }

    internal static void StopStepping(Component component, Hook hooks)
    {
        foreach (var list in StepLists)
            list.Remove(component, hooks);
    }

    private static void Prepare()
    {
        RunPhase(FramePhase.Receive);
        MainThread.RunPosted();
        Timers.RunDue();

        // Older components start before a load's callback runs, and the loaded scene's own after it.
        RunPendingStarts();
        Scenes.FinishOperations();
        RunPendingStarts();
    }

    private static void Simulate()
    {
        while (Clock.TryBeginFixedStep())
        {
            Step(Hook.OnFixedStep);
            Routine.ResumeAll(WaitKind.FixedStep);
        }

        RunPhase(FramePhase.Input);
        Step(Hook.OnFrame);
        Routine.ResumeAll(WaitKind.NextFrame);
        Tween.AdvanceAll();

        // Whatever this frame made is set up before it is first drawn.
        RunPendingStarts();
        Step(Hook.OnLateFrame);
    }

    private static void Finish()
    {
        RunPhase(FramePhase.Layout);
        RunPhase(FramePhase.Send);
        Routine.ResumeAll(WaitKind.EndOfFrame);
        while (PendingDestroys.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private static void Step(Hook hook)
    {
        foreach (var list in StepLists)
        {
            if (list.Hook == hook)
                list.Run();
        }
    }

    private static void RunPhase(FramePhase phase)
    {
        foreach (var action in Scheduled[(int)phase])
            EngineConsole.Guard(action);
    }

    private static void RunPendingStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>Runs a part of the frame with the context under which <c>await</c> resumes on the main thread.</summary>
    private static void OnMainThread(Action part)
    {
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try
        {
            part();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    private static void ResetFrame()
    {
        PendingStarts.Clear();
        PendingDestroys.Clear();
        UiLoop.Reset();
    }
}
