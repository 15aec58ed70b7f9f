using Marzipop.Framework;

namespace Marzipop.Game.Pet;

/// <summary>Registers the cat's window under "UI/" and its class name.</summary>
public static class PetWindows
{
    public static void Register(Templates templates) =>
        templates.Register("UI/" + nameof(PetWindow) + "/" + nameof(PetWindow), node =>
        {
            node.MakeRect().Fill();
            node.Add(new PetWindow { m_UIType = UIType.Normal }).Build();
        });
}
