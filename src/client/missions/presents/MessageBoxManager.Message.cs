using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Present;

public sealed partial class MessageBoxManager
{
    /// <summary>A letter of the present box, which may hold one present.</summary>
    public sealed class Message
    {
        public enum PresentType { NONE = 0, CARD = 1, ITEM = 2, EQUIP = 3 }

        public bool enable { get; set; } = true;

        public int messageId { get; init; }

        public string subject { get; init; } = "";

        public string message { get; set; } = "";

        public bool isRead { get; init; }

        public bool hasPresent { get; set; }

        public bool isPresentReceived { get; set; }

        public PresentType presentType { get; set; } = PresentType.NONE;

        public int presentId { get; set; }

        public int presentNum { get; set; }

        public string receivedAt { get; init; } = "";

        public bool lastReceiveResult { get; set; }

        /// <summary>What the last receiving said became of the present, when it was not taken as it was.</summary>
        public List<ToldGain> told { get; private set; } = [];

        public bool isDetailSet { get; set; }

        public MessageBoxManager? parent { get; set; }

        /// <summary>A limited kind of item, which the receiving of all but those leaves in the box.</summary>
        public bool IsLimitedItem => presentType == PresentType.ITEM
            && Master_Item.Find(presentId)?.type is CSDEF.ITEM_CARDLVUP or CSDEF.ITEM_CARDSKILLUP
                or CSDEF.ITEM_CARD_UP_SEED;

        /// <summary>
        /// A card or keepsake present that the player holds at its top already: another copy would raise nothing,
        /// so the server keeps it from being received, and lets the letter be thrown away instead.
        /// </summary>
        public bool CouldRaiseNothing => hasPresent && !isPresentReceived && presentType switch
        {
            PresentType.CARD => UserCard.findById(presentId) is { } card && card.IsMaxDuplicate(),
            PresentType.EQUIP => EquipmentFactory.Instance.CreateEquipment(presentId)?.IsMaxDuplicate() == true,
            _ => false,
        };

        /// <summary>Its present is out of the box: taken out, or thrown away with the letter.</summary>
        public bool IsPresentGone => lastReceiveResult || (!enable && hasPresent);

        public static Message? NewMessage(JsonTree? json)
        {
            if (json is null)
                return null;

            try
            {
                var letter = new Message
                {
                    messageId = json["messageId"].AsInt,
                    subject = json["subject"].AsString,
                    isRead = json["readFlag"].AsBool,
                    hasPresent = json["objectFlag"].AsBool,
                    receivedAt = json["receivedAt"].AsString,
                };
                letter.SetPresent(json);
                return letter;
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException)
            {
                Log.Error($"NewMessage Error!![{error.Message}]\n{json}");
                return null;
            }
        }

        public IEnumerator Read()
        {
            if (isDetailSet)
                yield break;

            DataManager.Instance.AddCallAPI(CorvaneAPIFactory.GetMessageRead(messageId).setFuncSuccess(json =>
            {
                if (json is null)
                    return false;

                message = json["messageText"].AsString;
                SetPresent(json);
                isDetailSet = true;
                return true;
            }));
            yield return DataManager.Instance.APICall();
        }

        public IEnumerator Receive(bool chain = true)
        {
            if (isPresentReceived)
                yield break;

            var outcome = false;
            DataManager.Instance.AddCallAPI(CorvaneAPIFactory.PostMessageReceive(messageId).FinishOnError()
                .setFuncSuccess(json =>
                {
                    outcome = json?["receiveResult"].AsBool ?? false;
                    isPresentReceived |= outcome;
                    told = ToldGain.Read(json);
                    return true;
                }));
            yield return DataManager.Instance.APICall();
            lastReceiveResult = outcome;
            (outcome ? parent?.receiveSuccessList : parent?.receiveFailedList)?.Add(this);
            if (!outcome || !chain)
                yield break;

            if (presentType == PresentType.ITEM)
                DataManager.Instance.CallGetPlayerItemData(true);
            else if (presentType == PresentType.CARD)
                DataManager.Instance.CallGetPlayerCardData(true);
            yield return DataManager.Instance.APICall(1);
            yield return Delete();
        }

        public IEnumerator Delete()
        {
            if (hasPresent && !isPresentReceived && !CouldRaiseNothing)
                yield break;

            DataManager.Instance.AddCallAPI(CorvaneAPIFactory.PostMessageDelete(messageId).FinishOnError()
                .setFuncSuccess(json =>
                {
                    if (json?["deleteResult"].AsBool == true)
                        enable = false;
                    return true;
                }));
            yield return DataManager.Instance.APICall();
        }

        // A type outside 0 to 3 changes nothing, so a listed letter keeps no present and a read one its present.
        void SetPresent(JsonTree json)
        {
            var type = json["objectType"].AsInt;
            if (type is < 0 or > 3)
                return;

            presentType = (PresentType)type;
            hasPresent &= type != 0;
            presentId = type == 0 ? 0 : json["objectId"].AsInt;
            presentNum = type switch { 0 => 0, 1 => 1, _ => json["objectValues"]["num"].AsInt };
            isPresentReceived = json["objectReceivedFlag"].AsBool;
        }
    }
}
