namespace Marzipop.Board;

// A piece that becomes a special: the score of the special made, its sound, and the special's picture.
public partial class CandyObj
{
    /// <summary>The piece receives the special of the match that removes its group, and stays on the board as it.</summary>
    public void ChangeToSkill()
    {
        Screen?.AddScore(changeToSkillType, 0);
        oldSkillType = nowSkillType;
        ChangeToSkill(changeToSkillType, false, false);
        oldSkillType = SkillType.None;
        changeToSkillType = SkillType.None;
        SetState(CandyState.None, true);
        isLock = true;
        isAffectD = false;
    }

    /// <summary>Makes the piece carry a special; a booster's says so with its own sound, the start fill's with none.</summary>
    public override void ChangeToSkill(SkillType type, bool initGameSkill, bool initCandy)
    {
        ShowBody(false);
        if (candySkillSprite is { } skill)
            skill.Enabled = true;
        if (!initCandy)
            PieceSound.Play(initGameSkill ? AudioKey.prop_opening : type == SkillType.SkillC ? AudioKey.magic_compose : AudioKey.candy_compose);
        nowSkillType = type;
        SetSkillSprite();
    }

    /// <summary>Shows the picture of the special the piece carries; with none it is a plain candy again.</summary>
    public override void SetSkillSprite()
    {
        var bank = ResManage.Instance;
        switch (nowSkillType)
        {
            case SkillType.None:
                ShowBody(true);
                InitRes(true, 1);
                if (candySkillSprite is { } skill)
                {
                    skill.Sprite = null;
                    skill.Enabled = false;
                }
                break;
            case SkillType.SkillF or SkillType.Skill_C_F:
                SetSkill(Pick(bank?.Skill_L, candyType));
                break;
            case SkillType.SkillH:
                SetSkill(Pick(bank?.Skill_H, candyType));
                break;
            case SkillType.SkillV:
                SetSkill(Pick(bank?.Skill_V, candyType));
                break;
            case SkillType.SkillT or SkillType.Skill_F_T:
                SetSkill(Pick(bank?.Skill_T, candyType));
                break;
            case SkillType.SkillC:
                candyType = ColourBomb;
                SetSkill(Pick(bank?.CandySprite, ColourBomb));
                break;
        }
    }

    void SetSkill(Sprite? picture)
    {
        if (candySkillSprite is { } skill)
            skill.Sprite = picture;
    }
}
