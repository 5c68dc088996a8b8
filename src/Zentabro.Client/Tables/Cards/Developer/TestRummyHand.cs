/*
 * Pairs each card with its control, groups the cards by rank and moves each group into a panel
 * found by its tag. DealCards replaces the stored hand and labels and then starts the arranging,
 * which can be repeated later on the same hand. Panels are searched among this component's logical
 * descendants.
 */
using Avalonia.LogicalTree;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A developer's trial that groups a hand by rank and stacks each group in its panel tagged "Group_n".</summary>
public sealed class TestRummyHand : Component
{
    private const double CardSpacing = 20;
    private const double AnimationDuration = 0.5;

    /// <summary>
    /// Card defines no equality, so keys compare by reference and equal texts do not collide.
    /// Insertion order is what gives the groups their order.
    /// </summary>
    private readonly OrderedDictionary<Card, Control> _views = [];
    private IReadOnlyList<TextBlock> _labels = [];

    public void DealCards(
        IReadOnlyList<Card> newCards, IReadOnlyList<Control> newCardUIElements, IReadOnlyList<TextBlock> groupTextLabels)
    {
        // Emptied before the check, so a mismatch leaves no old hand behind.
        _views.Clear();
        _labels = [];
        if (newCards.Count != newCardUIElements.Count)
        {
            Log.Error("Mismatch between card data and UI elements");
            return;
        }

        foreach (var (card, view) in newCards.Zip(newCardUIElements))
            _views[card] = view;
        // Must be set before arranging, which writes to the labels.
        _labels = groupTextLabels;
        ArrangeCardsInGroups();
    }

    public void ArrangeCardsInGroups() => ArrangeCardUIElements(GroupCards());

    /// <summary>The ranks, in the order of their first cards.</summary>
    public List<List<Card>> GroupCards() => [.. _views.Keys.GroupBy(card => card.Rank, (_, cards) => cards.ToList())];

    public void ArrangeCardUIElements(List<List<Card>> groups)
    {
        var index = 0;
        foreach (var group in groups)
        {
            AssignGroupLabel(index, IsSequence(group));
            var tag = FormattableString.Invariant($"Group_{index}");
            if (FindGroupUIContainer(tag) is not { } container)
            {
                Log.Warning($"Group UI container with tag '{tag}' not found.");
                continue;
            }

            ArrangeGroup(group, container);
            index++;
        }
    }

    /// <summary>The trial does not tell sets from sequences: every group counts as one.</summary>
    public static bool IsSequence(List<Card> group) => group.Count > 0;

    /// <summary>
    /// A group without a label is passed over.
    /// </summary>
    public void AssignGroupLabel(int groupIndex, bool isSequence) =>
        _labels.ElementAtOrDefault(groupIndex)?.Text = Texts.Get(isSequence ? "BENCH_SEQUENCE" : "BENCH_SET");

    /// <summary>
    /// Takes the first match in tree order. A panel without a tag does not match.
    /// </summary>
    public Panel? FindGroupUIContainer(string tag) =>
        this.GetLogicalDescendants().OfType<Panel>().FirstOrDefault(panel => tag.Equals(panel.Tag));

    public void ArrangeGroup(List<Card> group, Panel groupUIContainer)
    {
        foreach (var (index, card) in group.Index())
        {
            // Keeps the card's place on screen, so the move starts from where it was seen. The
            // cards of a group end at 0, -20, -40 and so on.
            _views[card].MoveInto(groupUIContainer);
            _views[card].MoveTo(new Point(0, -CardSpacing * index), AnimationDuration).SetEase(Ease.OutCubic);
        }
    }
}
