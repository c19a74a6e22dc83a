namespace ZembraNufo.Engine;

// Placeholder of the audio model; the audio work fills it in.

public sealed class AudioSource : Behaviour
{
}
