namespace Baize.Engine;

// The callbacks that follow a physics step. Every running component on either of the two objects gets them.
public abstract partial class Component
{
    /// <summary>A ball began to touch another ball or a wall, by rolling into it or by being put there.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A ball came into a trigger; <paramref name="other"/> is the ball for the trigger, and the trigger for the ball.</summary>
    protected internal virtual void OnTriggerEnter(SceneObject other) { }
}
