namespace Lawnline.Game;

/// <summary>
/// Thorn spikes: the reference spikes. They strike every ground or low enemy within reach on both sides of
/// their row; a moving tyred enemy bursts its tyres on them and uses them up.
/// </summary>
public sealed class AI_荆棘地刺ai : AI_地刺模板
{
}
