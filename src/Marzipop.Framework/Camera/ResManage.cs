namespace Marzipop.Framework;

/// <summary>
/// The board's bank of sprites by index: corners, floors, candies and their shadows, and the specials. The first one
/// to wake is kept across scenes; a later one removes itself.
/// </summary>
public class ResManage : Component
{
    sealed class Holder
    {
        public ResManage? Value;
    }

    public static ResManage? Instance => Runtime.Current.Service<Holder>().Value;

    public float CornerSzie { get; set; } = 0.38f;

    public Sprite?[] InteriorCorner { get; set; } = [];
    public Sprite?[] LineCorner { get; set; } = [];
    public Sprite?[] OutSidelCorner { get; set; } = [];
    public Sprite?[] FloorSprite { get; set; } = [];
    public Sprite?[] CandySprite { get; set; } = [];
    public Sprite?[] Candy_Sprite_Shadow { get; set; } = [];
    public Sprite?[] Skill_H { get; set; } = [];
    public Sprite?[] Skill_V { get; set; } = [];
    public Sprite?[] Skill_L { get; set; } = [];
    public Sprite?[] Skill_T { get; set; } = [];

    protected override void Awake()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value is null || !holder.Value.Alive)
        {
            holder.Value = this;
            Node.KeepAcrossScenes();
        }
        else if (holder.Value != this)
            Node.Destroy();
    }
}

/// <summary>The game's sprite bank; it adds nothing to the base.</summary>
public sealed class MyResManage : ResManage;
