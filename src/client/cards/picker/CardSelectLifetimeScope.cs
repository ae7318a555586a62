/*
 * Registers what the picker's objects get by injection: the filter data, one gate, the manager and
 * its list, and an action that equips the cells of a new row.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Card;
using Corvane.Card.CardSelect;

namespace Corvane.DiContainer.Home.Popup;

sealed class CardSelectLifetimeScope(CardSelectManager picker) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterType<CardFilterData>().SingleInstance();
        builder.Register(_ => new Gate()).SingleInstance();
        builder.Register(CellInjector);
        builder.RegisterComponent(picker);
        builder.RegisterComponent(picker.cardList);
    }

    static Action<CardIconCellView> CellInjector(IComponentContext context)
    {
        // The cells share this one gate. The ring query is optional, and without it the cells
        // treat no ring as received.
        var gate = context.Resolve<Gate>();
        var rings = context.ResolveOptional<CharacterRingStateQuery>();
        return row => Array.ForEach(row.CardIconCells, cell => cell.Inject(gate, rings));
    }
}
