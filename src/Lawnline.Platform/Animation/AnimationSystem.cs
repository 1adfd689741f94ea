namespace Lawnline.Platform;

/// <summary>Advances every started, active armature once per frame, in creation order.</summary>
public sealed class AnimationSystem
{
    readonly Engine engine;
    readonly List<Armature> armatures = new(512);

    internal AnimationSystem(Engine engine) { this.engine = engine; }

    /// <summary>The armatures registered and not destroyed.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < armatures.Count; i++) if (!armatures[i].destroyed) n++;
            return n;
        }
    }

    /// <summary>Every armature registered, in creation order; destroyed ones stay listed until the engine compacts its lists.</summary>
    public IReadOnlyList<Armature> All => armatures;

    internal void Register(Armature a) => armatures.Add(a);
    internal void Unregister(Armature a) { }
    internal void DropDestroyed() => armatures.RemoveAll(a => a.destroyed);

    internal void Advance(float dt)
    {
        int n = armatures.Count;
        for (int i = 0; i < n; i++)
        {
            if (i + 2 * Prefetch.Distance < n) Prefetch.Object(armatures[i + 2 * Prefetch.Distance], 192);
            if (i + Prefetch.Distance < n) Prefetch.Object(armatures[i + Prefetch.Distance].GameObject, 64);
            var a = armatures[i];
            if (!a.started || a.destroyed || !a.Enabled) continue;
            var go = a.GameObject;
            if (go.destroyed || !go.activeInHierarchy) continue;
            a.Advance(dt);
        }
    }
}
