using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>For a mouse: while the pointer rests on a filled item slot, a small label above it
/// names the item in Japanese.</summary>
public sealed class ItemNameLabel : Component
{
    public GameObject? Label;
    public Text? LabelText;
    public List<GameObject> Slots = [];

    GameObject? shownFor;

    protected override void Update()
    {
        var slot = HoveredSlot();
        if (slot == shownFor) return;
        shownFor = slot;
        if (Label is null || LabelText is null) return;
        var name = slot is null ? null : ItemManager.InstanceOrNull?.NameIn(slot);
        if (name is null || !ItemNames.Japanese.TryGetValue(name, out var japanese))
        {
            Label.SetActive(false);
            shownFor = null;
            return;
        }
        LabelText.Content = japanese;
        var labelRect = Label.GetComponent<RectTransform>();
        var slotRect = slot!.GetComponent<RectTransform>();
        if (labelRect is not null && slotRect is not null)
            labelRect.AnchoredPosition = new Vector2(slotRect.AnchoredPosition.X, labelRect.AnchoredPosition.Y);
        Label.SetActive(true);
    }

    GameObject? HoveredSlot()
    {
        // Resolved once this frame by the pointer system, shared with the host's cursor.
        var target = Context.Pointer.Hovered.Button?.GameObject;
        return target is not null && Slots.Contains(target) ? target : null;
    }
}
