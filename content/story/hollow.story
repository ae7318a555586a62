# Root Hollow.

== quest_hollow_1
@send SetParameter briarIsAwake QuestClear 10173
@music thicket
@background cave
flint fierce ~conv1: なんだ、お前ら。ついて来るな。わしは落ちた星を拾いに来ただけだ。 | What do you want? Don't follow me. I'm here for fallen stars, and I work alone. | 你们来干什么？别跟着我。我只是来捡掉下来的星星。 | 你們來做什麼？別跟著我。我只是來撿掉下來的星星。
you: 星が、地面の下に？ | Stars? Underground? | 星星在地底下？ | 星星在地底下？
flint: 落ちたら沈む。当たり前だ。炉にくべりゃ、最高の鉄になる。 | They fall, they sink. Stands to reason. Best iron a forge ever saw. | 掉下来就会往下沉，这还用问。扔进炉子里，就是最好的铁。 | 掉下來就會往下沉，這還用問。丟進爐子裡，就是最好的鐵。
[briarIsAwake] flint: 生垣が花だらけになって、やっと根がゆるんだんでな。 | And the roots have loosened up nicely since that hedge went all over flowers. | 那树篱开了花之后，树根总算松动了。 | 那樹籬開了花之後，樹根總算鬆動了。
flint fierce: おい、そのランタン。蝶番が鳴いとる。貸せ。……ほれ。金はいらん。帰れ。 | That lantern of yours squeaks. Give it here. ...There. No charge. Go home. | 喂，你那盏灯的合页在响。拿来。……好了。不要钱。回去吧。 | 喂，那盞燈的鉸鏈在響。拿來。……好了。不用錢。回去吧。
? stay: たまたま同じ方向なんだ。 | We just happen to be going the same way. | 我们只是碰巧同路。 | 我們只是碰巧同路。
? leave: わかった、帰るよ。 | All right. Goodbye. | 好吧，那我们走了。 | 好吧，那我們走了。
[stay] flint: ふん。なら勝手にしろ。足元に気をつけろよ。 | Hmph. It's a free cave. Mind the step. | 哼，随你们便。当心脚下。 | 哼，隨你們便。當心腳下。
[leave] flint gasp: 待て。……直した蝶番の具合を、見届けにゃならん。 | Wait. ...I ought to see how that hinge holds up. | 慢着。……我得看看修好的合页顶不顶用。 | 慢著。……我得看看修好的鉸鏈管不管用。

== quest_hollow_1_afterBattle
@music charamaking
@background cave
@send LightOn
: 根のあいだで、こぶしほどの星がまたたいていた。 | Between two roots, a star the size of a fist is still twinkling. | 树根之间，一颗拳头大的星星还在闪烁。 | 樹根之間，一顆拳頭大的星星還在閃爍。
flint smile: ……べっぴんだ。 | ...Oh, you beauty. | ……真是个美人儿。 | ……真是個美人。
rowan smile: 笑った！　ねえ、お弁当が五人分あるのはどうして？ | He smiled! Flint, why have you packed five lunches? | 他笑了！弗林特，你怎么带了五份便当？ | 他笑了！弗林特，你怎麼帶了五份便當？
flint fierce: 笑っとらん。弁当は……数え間違いだ。傷む前に食え。 | I did not. And I miscounted. Eat them before they spoil. | 我没笑。便当是……数错了。趁没坏赶紧吃。 | 我沒笑。便當是……數錯了。趁沒壞趕快吃。
flint ~launch: 下の階にはもっとある。明日は六時だ。絶対について来るなよ。遅れるな。 | There's more further down. I leave at six tomorrow, and you're not to follow me. Don't be late. | 下面几层还有。明天六点出发，绝对不许跟来。别迟到。 | 下面幾層還有。明天六點出發，絕對不准跟來。別遲到。
@sound ping
: フリントが仲間になった。本人は否定している。 | Flint joins you. He denies it. | 弗林特成为了伙伴。他本人并不承认。 | 弗林特成為了夥伴。他本人並不承認。
