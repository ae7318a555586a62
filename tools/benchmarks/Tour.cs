using Corvane.Card;

namespace Corvane.Benchmarks;

static class Tour
{
    public static void OpenCardPicker() =>
        CardSelectManager.Create().Open(new CardSelectManager.Argument(_ => true, null));
}
