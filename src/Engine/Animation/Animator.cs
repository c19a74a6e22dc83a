namespace ZembraNufo.Engine;

// Placeholder of the animator; the animation work fills it in.

public sealed class Animator : Behaviour
{
}
