namespace Lawnline.Game;

/// <summary>The attribute record of every projectile: its shooter fills it, its behaviour reads it.</summary>
public sealed class Data_子弹主属性 : Component
{
    public Armature Data_Arm;
    public BoxCollider Data_Col;
    public Drawing 图标;
    public float 碰撞_碰撞箱上位置;
    public float 碰撞_碰撞箱厚度;
    /// <summary>Remaining lifetime in seconds of game time; at or below 0 from the start: no lifetime.</summary>
    public float 生命周期 = -1f;
    public float 生命值_上限值;
    public float 生命值_当前值;
    public Vector2 移动_方向;
    public float 移动_移动速度;
    public float 移动_高度速度;
    public float 攻击_伤害值;
    public Data_单位主属性 判断_当前目标;
    public float 判断_当前方向;
    public float 判断_高度;
    public float 判断_速度倍率;
    public int 判断_阵营;
    public int 判断_行;
    public bool 特性_双倍抗性;

    public override void Start()
    {
        Data_Col = GetComponent<BoxCollider>();
        if (Data_Col != null)
        {
            碰撞_碰撞箱厚度 = Data_Col.Size.X;
            碰撞_碰撞箱上位置 = Transform.Position.X;
        }
    }

    public override void Update()
    {
        if (生命周期 > 0f)
        {
            生命周期 -= Time.DeltaTime * Data_单位主属性.游戏速度();
            if (生命周期 <= 0f) 生命值_当前值 = 0f;
        }
    }
}
