namespace Baize.Game;

/// <summary>One of the six phrases or the six smiles, numbered from 1.</summary>
public readonly record struct ChatMessage(bool IsSmile, int Number)
{
    /// <summary>What the bot may answer to each phrase, and then to each smile.</summary>
    private static readonly ChatMessage[][] Answers =
    [
        [Phrase(2), Smile(1), Smile(3)],
        [Smile(3)],
        [Phrase(2), Smile(1), Smile(3), Smile(5)],
        [Smile(2), Smile(5)],
        [Phrase(2), Smile(1), Smile(3), Smile(5)],
        [Phrase(2), Smile(1), Smile(3)],
        [Phrase(5), Phrase(1), Smile(3)],
        [Phrase(3), Phrase(1), Smile(4), Smile(5)],
        [Phrase(1), Smile(3)],
        [Phrase(1), Smile(2), Smile(5)],
        [Phrase(5), Smile(6)],
        [Phrase(1), Smile(5), Smile(4)],
    ];

    public static ChatMessage Phrase(int number) => new(false, number);

    public static ChatMessage Smile(int number) => new(true, number);

    public ChatMessage DrawAnswer()
    {
        var answers = Answers[Number - 1 + (IsSmile ? 6 : 0)];
        return answers[Dice.Range(0, answers.Length)];
    }
}
