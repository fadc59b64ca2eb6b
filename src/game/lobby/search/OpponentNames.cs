/*
 * Holds two fixed sets of names, one for each kind of lobby, each split into men and women so that
 * OpponentGenerator can match the name to the avatar it has drawn. Both halves have the same type,
 * so swapping them would still compile and would give men's faces women's names.
 */
namespace Baize.Game;

/// <summary>The names that a lobby gives its invented opponents.</summary>
public sealed record OpponentNames(IReadOnlyList<string> Men, IReadOnlyList<string> Women)
{
    /// <summary>
    /// Passed to the generator of SearchPlayerPanel. Guest names appear in both halves, and one may
    /// even be in both, since the halves are never drawn from together.
    /// </summary>
    public static readonly OpponentNames OneOnOne = new(
        [
            "Jacob", "Michael", "Guest17236", "Matthew", "Ethan", "Andrew", "Daniel", "Guest12106", "Joseph", "Christopher", "Anthony",
            "Ryan", "Nicholas", "David", "Guest18136", "Tyler", "James", "Jason", "Hunter", "Cameron", "Guest12166", "Mason",
            "Guest17136", "Juan", "Adam", "Brian",
        ],
        [
            "Emily", "Emma", "Guest172136", "Olivia", "Hannah", "Abigail", "Guest17276", "Ashley", "Samantha", "Elizabeth", "Alexis",
            "Sarah", "Guest34576", "Alyssa", "Sophia", "Lauren", "Brianna", "Kayla", "Natalie", "Guest17236", "Jessica", "Taylor",
            "Chloe", "Guest17976", "Ava", "Victoria",
        ]);

    /// <summary>
    /// Passed to the generator of SeachPlayerPanelTourney. Entries need not be unique: Anna is
    /// listed twice among the women and so has two places in the draw.
    /// </summary>
    public static readonly OpponentNames Tournament = new(
        [
            "Jacob", "Michael", "Joshua", "Guest18936", "Ethan", "Andrew", "Guest17188", "William", "Joseph", "Christopher",
            "Anthony", "Ryan", "Guest77736", "David", "Alexander", "Tyler", "James", "Jason", "Hunter", "Cameron",
            "Gavin", "Mason", "Aaron", "Juan", "Adam", "Brian", "mercedes", "yoyo", "Bear", "android",
            "BestPlayer", "NAVI", "Ukraine", "Champion", "google", "Lenovo", "Yudsuki", "文吾", "備像", "芽土",
            "応一郎", "王佐夢", "عباس", "عبد الله", "عبد ال", "عظيم", "عاكف", "Arnav", "Bhavin", "Gurkiran",
            "Devansh",
        ],
        [
            "Emily", "Emma", "Madison", "Olivia", "Guest17139", "Abigail", "Isabella", "Ashley", "Samantha", "Guest17236",
            "Alexis", "Sarah", "Grace", "Alyssa", "Sophia", "Guest97136", "Brianna", "Kayla", "Natalie", "Anna",
            "Jessica", "Taylor", "Chloe", "Hailey", "Ava", "Victoria", "أوصاف", "Adah", "Anvi", "Eva",
            "Guest16136", "Александра", "Наталия", "Оксана", "Екатерина", "Оля", "Амалия", "Верена", "Габи", "Гертруда",
            "Джиса", "Зензи", "Катарина", "Anna", "Nina", "Marie", "Viktoria", "Bella", "Inna", "Julia",
            "Johanna",
        ]);
}
