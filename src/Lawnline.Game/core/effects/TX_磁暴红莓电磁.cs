namespace Lawnline.Game;

/// <summary>
/// The magnet berry's pull: holds the units it captured out of their row lists and drags them to its
/// centre while its animation plays; at the animation's "DEATH" it lets them go, and the row they now
/// stand in registers them again. Units bound to metal are held but not dragged.
/// </summary>
public sealed class TX_磁暴红莓电磁 : TX_动画模板
{
    /// <summary>The captured units, filled by the creator before the effect starts.</summary>
    public List<Data_单位主属性> Obj = new();

    protected override void 开始()
    {
        for (int k = 0; k < Obj.Count; k++)
            if (Obj[k].IsAlive()) Obj[k].离开本行();
        Update();
    }

    public override void Update()
    {
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        var c = Transform.Position;
        设置层(c.Y, 1000);
        if (Data_Arm != null) Data_Arm.TimeScale = 0.75f * s;

        for (int k = 0; k < Obj.Count; k++)
        {
            var u = Obj[k];
            if (!u.IsAlive()) continue;
            u.状态_电磁 = 1f;
            if (u.特性_金属绑定物) continue;

            var p = u.Transform.Position;
            var d = c - p;
            if (d.Length() > 0.00001f) p += Vector3.Normalize(d) * (10f * s * dt);
            float ystep = 5f * s * dt;
            if (MathF.Abs(p.Y - c.Y) < ystep) p = new Vector3(p.X, c.Y, 0f);
            else p.Y += MathF.Sign(c.Y - p.Y) * ystep;
            if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(c.X, c.Y)) <= 10f * s * dt) p = c;
            u.Transform.Position = p;
        }
    }

    /// <summary>At "DEATH" the pull ends: the effect goes and lets its units go.</summary>
    protected override void 死亡()
    {
        base.死亡();
        for (int k = 0; k < Obj.Count; k++)
        {
            var u = Obj[k];
            if (!u.IsAlive()) continue;
            u.状态_电磁 = 0f;
            u.重新登记();
        }
    }
}
