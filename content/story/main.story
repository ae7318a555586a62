# The main story.

# Hedgerow Lane

== quest_main_10001
@music home
@background town
: 川の国ヴェルソーン。ここでは毎晩、茨の森が少しずつ街へ近づいてくる。 | This is Velthorn, a country of rivers, where every night a forest of thorns creeps a little closer to town. | 这里是河流之国维尔索恩。每到夜里，荆棘林都会朝小镇挪近一点。 | 這裡是河流之國維爾索恩。每到夜裡，荊棘林都會朝小鎮挪近一點。
: それをランタン片手に押し返すのが、灯し手の仕事だ。 | Somebody has to go out with a lantern and push it back. That somebody is called a bearer. | 总得有人提着灯把它推回去。这些人被称为提灯人。 | 總得有人提著燈把它推回去。這些人被稱為提燈人。
@enter you
: {playerName}が灯し手になって、およそ二十分。 | {playerName} has been a bearer for about twenty minutes. | {playerName}当上提灯人，大约有二十分钟了。 | {playerName}當上提燈人，大約有二十分鐘了。
you smile: 夜の見回りか。静かで、いい夜だな。 | Night watch. Nice and quiet. | 夜里巡街啊。真是个安静的夜晚。 | 夜裡巡街啊。真是個安靜的夜晚。
@music thicket
@sound enemy
@shake
@send LeafOn
@enter you gasp
@enter imp
: そのとき、生垣が通りを歩いてきた。 | That is when the hedge comes walking down the street. | 就在这时，树篱自己沿着街道走了过来。 | 就在這時，樹籬自己沿著街道走了過來。
imp: アカリ！　アカリ、ヨコセ！ | Light! Light! Give light! | 灯！灯！把灯交出来！ | 燈！燈！把燈交出來！
rowan fierce ~battlestart: こらーっ、待ちなさい！　まだ片側しか刈ってないんだから！ | Oi! Come back here! I've only trimmed one side of you! | 喂——给我站住！我才剪了一边呢！ | 喂——給我站住！我才剪了一邊呢！
@leave imp
rowan smile: あ、こんばんは！　あたしロワン、生垣刈り。そのランタン、灯し手さんだよね？ | Oh, hello! I'm Rowan, I cut hedges. That's a bearer's lantern, isn't it? | 啊，晚上好！我叫罗文，是修树篱的。提着那盏灯，你是提灯人吧？ | 啊，晚安！我叫羅文，是修樹籬的。提著那盞燈，{pronounTradChineseName1}是提燈人吧？
? bold: 任せて。 | Leave this to me. | 交给我吧。 | 交給我吧。
? honest: 実は、今日が初日で…… | It's my first night, actually. | 其实我今天第一天上班…… | 其實我今天第一天上班……
[bold] rowan smile: 頼もしい！　でも、ランタンは振り回さないでね。 | That's the spirit! Try not to swing the lantern at them, though. | 真可靠！不过别拿着灯乱挥哦。 | 真可靠！不過別拿著燈亂揮喔。
[honest] rowan smile: 大丈夫、あの子たちも今朝生えたばかりだから。 | Don't worry. They only sprouted this morning. | 别怕，它们也是今天早上才长出来的。 | 別怕，它們也是今天早上才長出來的。
rowan: コツはひとつだけ。森ぜんぶを見ないこと。目の前の一列だけ見るの。 | There's only one trick to it. Never look at the whole forest. Just look at the row in front of you. | 诀窍只有一个：别去看整片森林，只看眼前这一排。 | 訣竅只有一個：別去看整片森林，只看眼前這一排。
you fierce ~battlestart: 一列ずつ、だね。 | One row at a time. | 一排一排来。 | 一排一排來。

== quest_main_10001_afterBattle
@music home
@background town
@enter moth
: 最後の蛾は通りの提灯を名残惜しそうに振り返りながら、ふらふらと屋根の向こうへ逃げていった。 | The last moth flutters off over the rooftops, with a long look back at the paper lanterns. | 最后一只飞蛾恋恋不舍地回望着街上的纸灯笼，摇摇晃晃地飞过屋顶逃走了。 | 最後一隻飛蛾戀戀不捨地回望著街上的紙燈籠，搖搖晃晃地飛過屋頂逃走了。
@leave moth
rowan smile ~battlewin: うん、いい刈り上がり！　筋がいいね。名前は？ | Now that's a tidy edge! You're a natural. What's your name? | 嗯，剪得真整齐！你很有天分嘛。叫什么名字？ | 嗯，剪得真整齊！很有天分嘛。{pronounTradChineseName1}叫什麼名字？
you smile: {playerName}。助かったよ。 | {playerName}. Thanks for the help. | {playerName}。多亏有你。 | {playerName}。多虧有妳。
rowan sad: でも変だな。森が街の中まで来たことなんて、一度もなかったのに。 | It's odd, though. The Thicket has never come into town before. | 不过真奇怪，荆棘林以前从没进过镇子。 | 不過真奇怪，荊棘林以前從沒進過鎮裡。
rowan smile: よし、決めた。あたしも一緒に行く！　あんな大きな生垣、ほっとけないもん。 | That settles it. I'm coming with you! I can't leave a hedge that size half done. | 好，决定了，我跟你一起去！那么大的树篱，我可不能剪到一半就不管。 | 好，決定了，我也一起去！那麼大的樹籬，我可不能剪到一半就不管。
@sound ping
: ロワンが仲間になった。まだ誘ってはいなかったが。 | Rowan joins you. You had not got round to asking. | 罗文成为了伙伴。虽然还没人开口邀请她。 | 羅文成為了夥伴。雖然還沒人開口邀請她。

== quest_main_10002
@music home
@background guildhall
@send ChangeLocation: 灯火ギルド | The Guildhall | 灯火公会 | 燈火公會
quill ~greeting: ほう、{playerName}にロワンじゃな。ようこそ、わしのギルドへ。ここに署名を。 | Hoo. {playerName}, and Rowan. Welcome to my guild. Sign here, please. | 哦，是{playerName}和罗文啊。欢迎来到老夫的公会。在这里签个名吧。 | 哦，是{playerName}和羅文啊。歡迎來到老夫的公會。在這裡簽個名吧。
quill: さて、茨の森について、これだけは覚えておきなさい。あれはそもそも…… | Now, there is one thing above all that you must know about the Thicket. It is, in fact... | 关于荆棘林，有一件事你们务必记住。那片林子其实是…… | 關於荊棘林，有一件事你們務必記住。那片林子其實是……
quill: ……すぴー。 | ...Zzz. | ……呼噜。 | ……呼嚕。
rowan gasp: 寝た！？ | He's asleep! | 睡着了？！ | 睡著了？！
@sound magic
tansy fierce ~encourage: ギルド長、大変！　生垣の道の街灯が、次々になくなってる！　今回はあたしのせいじゃない！ | Guildmaster! The lamps on Hedgerow Lane keep vanishing! And this time it wasn't me! | 会长，不好了！树篱小径的路灯一盏接一盏地不见了！这次真不是我干的！ | 會長，不好了！樹籬小徑的路燈一盞接一盞地不見了！這次真不是我幹的！
rowan smile: 幼なじみのタンジー。点灯係の魔女だよ。……タンジー、部屋の中でも杖が燃えてる。 | This is Tansy, the lamplighter. We grew up together. Tansy, your staff's alight indoors. | 这是我的发小坦茜，负责点灯的魔女。……坦茜，你的法杖在屋里也烧着呢。 | 這是跟我一起長大的坦茜，負責點燈的魔女。……坦茜，妳的法杖在屋裡也燒著呢。
tansy smile: わざとだよ。さ、行こ！ | That's on purpose. Come on! | 我故意的。快走吧！ | 我故意的。快走吧！

== quest_main_10002_afterBattle
@music map
@background hedge
tansy: ねえ、これ見て。小鬼が落としてったランプ。 | Hey, look at this. One of the imps dropped a lamp. | 你们看，这是小鬼掉下的灯。 | 你們看，這是小鬼掉下的燈。
you: ぴかぴかに磨いてある。 | Somebody's polished it. | 被擦得锃亮。 | 被擦得亮晶晶的。
tansy gasp: ひびひとつない。火もついたまま。あたしより扱いが丁寧！ | Not a crack. It's even still lit. They take better care of them than I do! | 一道裂纹都没有，火还亮着。比我还爱惜！ | 一道裂痕都沒有，火還亮著。比我還愛惜！
rowan: 灯りが嫌いなら、割ればいいのにね。 | If they hate the light, why not just smash them? | 要是讨厌灯光，砸了不就好了？ | 要是討厭燈光，砸了不就好了？
you: どこかへ運んでるのかも。 | Maybe they're taking them somewhere. | 也许是要运到什么地方去。 | 也許是要運到什麼地方去。
tansy smile ~launch: なら追いかけなきゃ。あたしのランプ、一個ずつ名前がついてるんだから！ | Then I'm coming too. Those are my lamps. They all have names! | 那我也得去。那些都是我的灯，每一盏都有名字的！ | 那我也得去。那些都是我的燈，每一盞都有名字的！
@sound ping
: タンジーが仲間になった。少し焦げくさい。 | Tansy joins you. There is a faint smell of smoke. | 坦茜成为了伙伴。空气里有点焦味。 | 坦茜成為了夥伴。空氣裡有點焦味。

== quest_main_10003
@music shop
@background town
barley sad ~conv1: 夜明け前にすまないねえ……今朝のパンは、この昨日の残りだけなんだ。窯の火を、まるごと盗まれて。 | Sorry to trouble you before dawn. This loaf is all that's left from yesterday. Somebody has stolen the fire out of my oven. | 天还没亮就来打扰，真抱歉……今早的面包只剩手上这块昨天的了。烤炉里的火，整个被偷走啦。 | 天還沒亮就來打擾，真抱歉……今早的麵包只剩手上這塊昨天的了。烤爐裡的火，整個被偷走啦。
barley: ところで{playerName}、朝ごはんは食べたかい？ | Tell me, {playerName}. Have you had breakfast? | 对了，{playerName}，你吃早饭了吗？ | 對了，{playerName}，吃過早餐了嗎？
? fed: しっかり食べたよ。 | Yes, a big one. | 吃得饱饱的。 | 吃得飽飽的。
? hungry: 朝は食べない主義で。 | I don't really do breakfast. | 我一般不吃早饭。 | 我通常不吃早餐。
[fed] barley smile: えらい。じゃあ二回目の朝ごはんが危ないんだね。 | Good. Then it's only your second breakfast that's in danger. | 真乖。那有危险的就只是第二顿早饭了。 | 真乖。那有危險的就只是第二頓早餐了。
[hungry] @shake
[hungry] barley gasp: な……なんてことだ。一刻を争うぞ。 | Oh, my. Oh, no. There isn't a moment to lose. | 天……天哪。一刻也不能耽搁了。 | 天……天哪。一刻也不能耽擱了。
pippin sad ~greeting: 遅れてすみません！　明日の郵便です！ | So sorry I'm late! Here's tomorrow's post! | 对不起，我来晚了！这是明天的信！ | 對不起，我來晚了！這是明天的信！
pippin: 火ですか？　さっき追い越しました。小鬼が担いで、生垣の道を東へ。 | A fire? I overtook one just now. Some imps were carrying it east along the lane. | 火吗？我刚才超过了一团。几只小鬼抬着它，沿小径往东去了。 | 火嗎？我剛才超過了一團。幾隻小鬼抬著它，沿小徑往東去了。
barley fierce: 行こう。街のみんなが、おなかを空かせて起きてくる前に。 | Let's go. In an hour this whole town wakes up hungry. | 走吧。得赶在全镇的人饿着肚子醒来之前。 | 走吧。得趕在全鎮的人餓著肚子醒來之前。

== quest_main_10003_afterBattle
@music home
@background hedge
@send ChangeLocation: 生垣の道 | Hedgerow Lane | 树篱小径 | 樹籬小徑
barley smile ~battlewin: おかえり、ぼくの火。怖かったろう。 | There you are, little fire. Did they frighten you? | 欢迎回来，我的小火苗。吓坏了吧？ | 歡迎回來，我的小火苗。嚇壞了吧？
tansy: 小枝まで食べさせてもらってる。やっぱり大事にされてるよ。 | They've been feeding it twigs. They really do look after these things. | 它们还喂它吃小树枝呢。果然照顾得很用心。 | 它們還餵它吃小樹枝呢。果然照顧得很用心。
barley: あったかいものを夜中に運ぶのはね、たいてい誰かが待ってるときだよ。 | When you carry something warm through the night, it's usually because somebody's waiting for it. | 大半夜捧着热乎的东西赶路，多半是因为有人在等。 | 大半夜捧著熱呼呼的東西趕路，多半是因為有人在等。
you: 森の中で……誰が？ | In the Thicket? Who? | 在荆棘林里……会是谁？ | 在荊棘林裡……會是誰？
barley smile: さあねえ。でも遠くまで行くなら、お弁当係がいるだろう？ | I couldn't say. But it sounds a long way, and you'll want somebody to bring lunch. | 谁知道呢。不过既然要走远路，总得有人带便当吧？ | 誰知道呢。不過既然要走遠路，總得有人帶便當吧？
rowan smile: お弁当つき？　じゃあ、ちゃんとした遠征だね。よろしく、バーリー！ | Lunch as well? Then this is a proper expedition. Welcome aboard, Barley! | 还有便当？那可就是正式的远征了。请多关照，巴利！ | 還有便當？那可就是正式的遠征了。請多指教，巴利！
@sound ping
: バーリーが仲間になった。荷物が三倍になった。 | Barley joins you. The luggage triples. | 巴利成为了伙伴。行李变成了三倍。 | 巴利成為了夥伴。行李變成了三倍。

== quest_main_10004
@music map
@background hedge
dunstan fierce ~self: 止まれい！　我こそは騎士ダンスタン！　この東門、命に代えても守り抜く！ | Halt! I am Sir Dunstan, and I have sworn to hold the East Gate to my last breath! | 站住！吾乃骑士邓斯坦！誓以性命守住这座东门！ | 站住！吾乃騎士鄧斯坦！誓以性命守住這座東門！
rowan: それ、街灯だよ。東門は一時間あっち。 | That's a lamp post. The East Gate's an hour that way. | 那是路灯。东门在那边，要走一个钟头。 | 那是路燈。東門在那邊，要走一個鐘頭。
dunstan sad: ……どうりで、誰ひとり通らぬと思った。 | ...I did wonder why nobody ever came through it. | ……难怪一直没有人从这里通过。 | ……難怪一直沒有人從這裡通過。
@music boss
@sound bossappear
@shake
@send LeafOn
: 道ばたの大きな樫の木が、根を引き抜いて立ち上がった。 | The old oak by the roadside pulls up its roots, and stands. | 路边的老橡树拔出树根，站了起来。 | 路邊的老橡樹拔出樹根，站了起來。
@leave
giant: アカリ……マダ……タリナイ…… | MORE... LIGHT... NOT... ENOUGH... | 灯……还……不够…… | 燈……還……不夠……
rowan gasp: 街へ向かってる！　あれは、脚立がいるなあ。 | It's heading for town! I'm going to need a ladder. | 它朝镇子去了！这得搬梯子才剪得到啊。 | 它朝鎮上去了！這得搬梯子才剪得到啊。
dunstan fierce ~battlestart: 守ると誓った以上、これは門である！　街灯よ、我が後ろへ！ | I swore to hold it, so it is a gate! Lamp, get behind me! | 吾既已立誓守护，它便是门！路灯，躲到吾身后来！ | 吾既已立誓守護，它便是門！路燈，躲到吾身後來！

== quest_main_10004_afterBattle
@music charamaking
@background hedge
: 巨人は道ばたへ下がってゆっくり腰を下ろし、並木にまじる樫の木に戻った。枝から小さな何かが草むらへ落ちた。 | The giant steps back to the roadside and sits down slowly, an oak among the other trees again. Something small drops from its branches into the grass. | 巨人退回路边，缓缓坐下，又成了行道树中的一棵橡树。有个小东西从枝头掉进了草丛。 | 巨人退回路邊，緩緩坐下，又成了行道樹中的一棵橡樹。有個小東西從枝頭掉進了草叢。
you gasp: 手のひらに収まる、ギルドの記章だ。すごく古い。 | It's a guild badge, small enough to hide in my hand. A very old one. | 是枚巴掌大的公会徽章，非常旧了。 | 是枚巴掌大的公會徽章，非常舊了。
dunstan: 裏に「B」とある。会員番号は……一番？ | It is marked with a B. And the member's number is... one? | 背面刻着一个“B”。会员编号是……一号？ | 背面刻著一個「B」。會員編號是……一號？
rowan sad: この枝、昔ちゃんと剪定されてる。この木、誰かが植えたんだよ。 | These branches were pruned once, and beautifully. This tree didn't just grow. Somebody planted it. | 这些枝条从前被人好好修剪过。这棵树是有人种下的。 | 這些枝條從前被人好好修剪過。這棵樹是有人種下的。
@leave
: 道の先で、小さな灯りのいくつかが連れ立って、川のほうへ流れていく。 | Down the lane, a few of the little lights are drifting away together, towards the river. | 小径前方，几点小小的灯火结伴朝河边飘去。 | 小徑前方，幾點小小的燈火結伴朝河邊飄去。
dunstan fierce ~launch: 持ち主に届けると誓おう！　いざ川へ、我に続け！ | I vow to return this to its owner! To the river! Follow me! | 吾发誓将它物归原主！向河边进发，随吾来！ | 吾發誓將它物歸原主！向河邊進發，隨吾來！
@leave dunstan
@sound ping
: ダンスタンが仲間になった。逆方向へ行ったので、連れ戻した。 | Dunstan joins you, once he has been fetched back from the wrong direction. | 邓斯坦成为了伙伴。他走反了方向，大家把他追了回来。 | 鄧斯坦成為了夥伴。他走反了方向，大家把他追了回來。

# Mistmere

== quest_main_10101
@music map
@background river
marlo smile ~greeting: 川下りかい？　ならマーロの渡し舟だ。この舟よりでかい魚を釣った男さ。 | Going downriver? You want Marlo's ferry. I once caught a fish bigger than this boat. | 要去下游？那就坐马洛的渡船。我可钓到过比这船还大的鱼。 | 要去下游？那就坐馬洛的渡船。我可釣到過比這船還大的魚。
maren fierce ~self: 先週は長靴くらいだったろう。諸君、マレン船長の旗艦に乗りたまえ！ | Last week it was the size of a boot. You there! Captain Maren's flagship is at your service! | 上星期你还说只有靴子那么大。诸位，登上玛伦船长的旗舰吧！ | 上星期你還說只有靴子那麼大。諸位，登上瑪倫船長的旗艦吧！
marlo: カブを積んだはしけだろ。 | It's a turnip barge. | 不就是条运萝卜的驳船嘛。 | 不就是條運蘿蔔的駁船嘛。
dunstan gasp: マ、マレン殿！　本日は、その、実によい……カブですな。 | L-Lady Maren! What very fine... turnips you have today. | 玛、玛伦阁下！今天的，那个……萝卜真不错。 | 瑪、瑪倫閣下！今天的，那個……蘿蔔真不錯。
maren: うむ。では沼まで競争だ。{playerName}、どちらに乗る？ | They are. A race to the marsh, then! {playerName}, who do you sail with? | 那当然。那就比比谁先到沼泽！{playerName}，你坐哪条船？ | 那當然。那就比比誰先到沼澤！{playerName}，要坐哪條船？
? ferry: マーロの渡し舟。 | Marlo's ferry. | 马洛的渡船。 | 馬洛的渡船。
? flagship: マレンの旗艦。 | Maren's flagship. | 玛伦的旗舰。 | 瑪倫的旗艦。
[ferry] marlo smile: お目が高い！　ほら、このバケツで水をかき出してくれ。 | A fine choice! Here's your bucket. Start bailing. | 有眼光！来，拿着这个桶往外舀水。 | 有眼光！來，拿著這個桶往外舀水。
[flagship] maren smile: 旗艦と言ったな！　気に入った。一等のカブに座りたまえ。 | You said flagship! I like you. Take a first-class turnip. | 你叫它旗舰！我欣赏你。请坐头等萝卜。 | 肯叫它旗艦！我很欣賞。請坐頭等蘿蔔。
@sound enemy
@send WaterOn
marlo gasp: おっと、その前にお客さんだ。運賃を払う顔じゃないな！ | Hold on, we've got boarders. And they don't look like paying passengers! | 慢着，有客人上船了。看样子可不打算付船钱！ | 慢著，有客人上船了。看樣子可不打算付船錢！

== quest_main_10101_afterBattle
@music map
@background river
marlo smile ~battlewin: 鼻の差でおれの勝ち！ | Marlo wins by a whisker! | 我赢了，就差一根胡须！ | 我贏了，就差一根鬍鬚！
maren fierce: いいや、カブの差で本艦だ！ | Nonsense. We won by a turnip! | 胡说，是本舰领先一个萝卜！ | 胡說，是本艦領先一個蘿蔔！
pippin sad: 遅れてすみません！　岸を走って、先に着いてました。ギルド長からお手紙です。 | Sorry I'm late! I ran along the bank and I've been waiting here. Letter from the guildmaster. | 对不起，我来晚了！我沿着岸跑，在这儿等半天了。会长有信给你们。 | 對不起，我來晚了！我沿著岸跑，在這裡等半天了。會長有信給你們。
you: 「記章の主を知っておる。その名は」……あとはインクの線だけ。 | "I know whose badge that is. Her name is..." And then just a long line of ink. | “老夫知道徽章的主人，她的名字是”……后面只有一道墨痕。 | 「老夫知道徽章的主人，她的名字是」……後面只有一道墨痕。
maren: 沼は本艦には浅すぎる。別の水路を探そう。必要なとき、必ず駆けつける。 | The marsh is too shallow for a ship of the line. I'll find another channel. Look for me when you need me. | 沼泽对本舰来说太浅了，我去另找水路。需要的时候，我一定赶到。 | 沼澤對本艦來說太淺了，我去另找水路。需要的時候，我一定趕到。
@leave maren
@sound ping
: マーロとピピンが仲間になった。 | Marlo and Pippin join you. | 马洛和皮平成为了伙伴。 | 馬洛和皮平成為了夥伴。

== quest_main_10102
@music thicket
@background marsh
@send SteamOn
rowan sad: この霧、刈っても刈っても減らない……。 | I keep cutting this mist and it keeps growing back. | 这雾怎么剪都剪不完…… | 這霧怎麼剪都剪不完……
dunstan smile: 案ずるな！　この切り株には見覚えがある。もう四度目だ！ | Fear not! I know this stump. We have passed it four times! | 莫慌！吾认得这个树桩，已经路过四回了！ | 莫慌！吾認得這個樹樁，已經路過四回了！
sedge ~conv1: ふむ。重度の迷子ですな。舌を出して。 | Hm. A bad case of being lost. Tongues out, please. | 唔，重度迷路。把舌头伸出来。 | 唔，重度迷路。把舌頭伸出來。
sedge: 医者のセッジです。霧には泥茶が効く。湯が沸くまで、安静にしていなさい。 | Sedge. Doctor. Mud tea will clear this up. You're to have complete rest until the kettle boils. | 我是医生塞奇。治雾要用泥巴茶。水烧开之前，请保持静养。 | 我是醫生塞奇。治霧要用泥巴茶。水燒開之前，請保持靜養。
@sound enemy
you gasp: 先生、囲まれてます。 | Doctor, we're surrounded. | 医生，我们被包围了。 | 醫生，我們被包圍了。
sedge smile: では軽い運動に変更。やかんは見ないように。沸かなくなる。 | Light exercise, then. And don't watch the kettle. It only makes it worse. | 那就改成适量运动。别盯着水壶看，越看越不开。 | 那就改成適量運動。別盯著水壺看，越看越不開。

== quest_main_10102_afterBattle
@music home
@background marsh
@sound recover
: やかんが鳴った。湯気に触れたそばから、霧がほどけていく。 | The kettle sings. Wherever its steam goes, the mist comes undone. | 水壶响了。热气所到之处，雾都散开了。 | 水壺響了。熱氣所到之處，霧都散開了。
rowan gasp: 泥の味しかしないのに、すっごく効く……！ | It tastes exactly like mud, and I feel wonderful! | 明明只有泥巴味，却特别管用……！ | 明明只有泥巴味，卻特別管用……！
sedge: ときに、あの森も患者ですぞ。夜ごと寝返りを打ち、何かに手を伸ばす。 | That forest is unwell too, you know. It tosses and turns all night, reaching for something. | 顺便一提，那片林子也是病人。整夜翻来覆去，伸手想够什么东西。 | 順帶一提，那片林子也是病人。整夜翻來覆去，伸手想搆什麼東西。
you: 何の病気ですか？ | What's wrong with it? | 它得了什么病？ | 它得了什麼病？
sedge sad: 心配性。看病する側がよくかかる。……往診が要りますな。 | Worry. I see it mostly in those who sit up by a sickbed. I had better make a house call. | 操心病。守在病床边的人最容易得。……看来得出一趟诊了。 | 操心病。守在病床邊的人最容易得。……看來得出一趟診了。
@sound ping
: セッジが仲間になった。泥も一緒だ。 | Sedge joins you. So does the mud. | 塞奇成为了伙伴。泥巴也一起来了。 | 塞奇成為了夥伴。泥巴也一起來了。

== quest_main_10103
@music shop
@background marsh
hazel fierce ~encourage: 見つけましたよ、ヴェスパー！　うちの店のランプ十二個、返しなさい！ | There you are, Vesper! Twelve lamps, gone from my shop! I counted twice! | 可找到你了，薇丝珀！把我店里的十二盏灯还来！我数了两遍！ | 可找到妳了，薇絲珀！把我店裡的十二盞燈還來！我數了兩遍！
vesper ~conv2: 心外ね。引退した身よ。それに私なら、気づかれる前に返してるわ。 | I'm hurt. I am retired. Besides, if I had taken them, you'd have had them back before you noticed. | 真伤人，我早就金盆洗手了。再说要是我拿的，你发现之前我就还回去了。 | 真傷人，我早就金盆洗手了。再說要是我拿的，妳發現之前我就還回去了。
vesper: そこの灯し手さん。あなたはどう思う？ | You, with the lantern. What do you think? | 那位提灯人，你怎么看？ | 那位提燈人，{pronounTradChineseName1}怎麼看？
? trust: 信じるよ。 | I believe you. | 我相信你。 | 我相信妳。
? pockets: 一応、持ち物を確かめる。 | Let me just check my pockets. | 我先检查一下口袋。 | 我先檢查一下口袋。
[trust] vesper smile: いい子ね。はい、あなたのお財布。 | How sweet. Here's your purse back. | 真可爱。给，你的钱包。 | 真可愛。來，錢包還{pronounTradChineseName1}。
[pockets] vesper smile: 全部あるでしょう？　ボタンも付け直しておいたわ。 | All there, isn't it? I sewed that button back on, too. | 一样没少吧？我还顺手把扣子缝好了。 | 一樣沒少吧？我還順手把釦子縫好了。
@sound enemy
shadeimp: ジュウイチ……ジュウニ…… | Eleven... twelve... | 十一……十二…… | 十一……十二……
vesper fierce: ほら、真犯人。足音を立てるなんて、素人ね。 | There are your thieves. Counting out loud, honestly. Amateurs. | 瞧，真凶在那儿。居然还数出声，真外行。 | 瞧，真凶在那裡。居然還數出聲，真外行。

== quest_main_10103_afterBattle
@music charamaking
@background marsh
hazel sad: ……疑ってすみません。お詫びに、次は二パーセント引きにします。 | ...I owe you an apology. Two per cent off your next purchase. | ……对不起，错怪你了。作为赔礼，下次给你打九八折。 | ……對不起，錯怪妳了。作為賠禮，下次給妳打九八折。
vesper: 本職から言わせてもらうと、盗品は隠すものよ。でも、木の上から見てごらんなさい。 | A professional opinion: one hides what one steals. Now come up this tree and look. | 以行家的眼光看，赃物是要藏起来的。可你们上树来瞧瞧。 | 以行家的眼光看，贓物是要藏起來的。可你們上樹來瞧瞧。
@leave
@send LightOn
: 何百ものランプが、十歩おきに、闇の奥へと並んでいた。 | Hundreds of lamps stand in the dark, one every ten paces, winding away out of sight. | 几百盏灯每隔十步摆着一盏，一直蜿蜒到黑暗深处。 | 幾百盞燈每隔十步擺著一盞，一直蜿蜒到黑暗深處。
you gasp: 道だ……。 | It's a path. | 是一条路…… | 是一條路……
vesper smile: 誰かに帰ってきてほしいのか、誰かに来てほしいのか。気になるじゃない？ | For somebody to come home by, or for somebody to follow in. I never could resist an open door. | 是盼着谁回家，还是盼着谁进去？真叫人好奇，不是吗？ | 是盼著誰回家，還是盼著誰進去？真叫人好奇，不是嗎？
@sound ping
: ヴェスパーが仲間になった。名簿にはもう署名があった。 | Vesper joins you. Her name turns out to be on the roll already. | 薇丝珀成为了伙伴。名册上不知何时已经有了她的签名。 | 薇絲珀成為了夥伴。名冊上不知何時已經有了她的簽名。

== quest_main_10104
@music thicket
@background marsh
tansy sad: 道がここで切れてる。あたしのランプたち、どこ？ | The path just stops. Where are the rest of my lamps? | 路到这儿就断了。我的灯都去哪儿了？ | 路到這裡就斷了。我的燈都去哪了？
ione ~conv1: 天文学者のイオネです。観測によれば、消えた灯りは全部で……あ、きれいなランプ……。 | Ione, astronomer. By my observations, the missing lights number exactly... oh, what a lovely lamp... | 我是天文学家伊俄涅。据我观测，消失的灯一共有……啊，好漂亮的灯…… | 我是天文學家伊俄涅。據我觀測，消失的燈一共有……啊，好漂亮的燈……
tansy gasp: 近い近い！　触角が焦げるよ！ | Too close! You'll singe your feelers! | 太近了太近了！触角要烤焦啦！ | 太近了太近了！觸角要烤焦啦！
ione: 失礼。三百個です。すべて、あの光る丘の中に。 | Pardon me. Three hundred. All inside that glowing hill. | 失礼了。三百盏，全在那座发光的小山里。 | 失禮了。三百盞，全在那座發光的小山裡。
@music boss
@sound bossappear
@shake
@leave
king: ゲェップ。余の夜食に、何か用か。 | BURP. WHO DISTURBS OUR ROYAL SUPPER? | 嗝——谁敢打扰本王吃夜宵？ | 嗝——誰敢打擾本王吃宵夜？
sedge fierce: 蛍と間違えましたな。諸君、背中を叩いてやりなさい。強めに。 | He's taken them for fireflies. Somebody pat him on the back. Hard. | 他把灯当成萤火虫了。各位，给他拍拍背，用力点。 | 他把燈當成螢火蟲了。各位，幫他拍拍背，用力點。

== quest_main_10104_afterBattle
@music map
@background marsh
@shake
king: ヒック。……うむ、楽になった。大儀である。 | HIC. ...OH, THAT IS BETTER. YOU HAVE OUR THANKS. | 嗝。……嗯，舒服多了。众卿辛苦。 | 嗝。……嗯，舒服多了。眾卿辛苦。
@leave
: 三百個のランプが沼に降った。小鬼たちが駆け寄り、せっせと並べ直していく。 | It rains three hundred lamps. Imps scurry out and set each one carefully back in its place. | 三百盏灯落满了沼泽。小鬼们跑出来，一盏一盏地摆回原位。 | 三百盞燈落滿了沼澤。小鬼們跑出來，一盞一盞地擺回原位。
ione: 星座と同じです。線で結べば読める。これは……渦巻き。中心は、茨の心臓。 | It's like a constellation. One only has to join the dots. It's a spiral, and it ends at Thornheart. | 和星座一样，连起来就能读懂。这是……一道螺旋，中心是荆棘之心。 | 和星座一樣，連起來就能讀懂。這是……一道螺旋，中心是荊棘之心。
ione sad: 百年前の星図には、そこに星がひとつあるんです。地面の高さに。今はありません。 | The old charts show a star there, a hundred years ago. At ground level. Then one night it went out. | 一百年前的星图上，那里有一颗星，就贴着地面。后来它熄灭了。 | 一百年前的星圖上，那裡有一顆星，就貼著地面。後來它熄滅了。
you: 星じゃない。ランタンだ。 | That wasn't a star. It was a lantern. | 那不是星星，是一盏提灯。 | 那不是星星，是一盞提燈。
ione smile: 確かめに行きます。タンジーさんの隣で。……学術的な理由です。 | I must come and see. I shall walk next to Tansy. For scientific reasons. | 我要去亲眼确认。就走在坦茜旁边。……出于学术原因。 | 我要去親眼確認。就走在坦茜旁邊。……出於學術原因。
@sound ping
: イオネが仲間になった。 | Ione joins you. | 伊俄涅成为了伙伴。 | 伊俄涅成為了夥伴。

# Thornheart

== quest_main_10170
@music thicket
@background forest
: ランプの道は、家より高い茨の壁に突き当たった。 | The path of lamps runs straight into a wall of thorns, higher than a house. | 灯火之路的尽头，是一堵比房子还高的荆棘墙。 | 燈火之路的盡頭，是一堵比房子還高的荊棘牆。
rowan smile: 生まれてきてよかった……！　三年ちょうだい！ | Oh, it's the most beautiful thing I've ever seen. Give me three years! | 活着真是太好了……！给我三年时间！ | 活著真是太好了……！給我三年時間！
sorrel ~turn: 切るな。 | Don't. | 别剪。 | 別剪。
vesper: あら、森番のソレル。相変わらずおしゃべりね。 | Sorrel the ranger. Still such a chatterbox. | 哎呀，护林人索蕾尔。还是这么健谈。 | 哎呀，護林人索蕾爾。還是這麼健談。
sorrel: 灯り。低く。 | Lantern. Lower. | 灯。放低。 | 燈。放低。
@enter you
@send LeafOn
: 眠る人の枕元を照らすように、そっとランタンを下げる。茨が、静かに道をあけた。 | You lower your lantern, as you would beside someone's bed. The thorns draw quietly aside. | 像照着熟睡之人的枕边那样，轻轻把灯放低。荆棘悄悄让开了一条路。 | 像照著熟睡之人的枕邊那樣，輕輕把燈放低。荊棘悄悄讓開了一條路。
dunstan smile: おお！　開いたぞおおお！！ | HUZZAH! IT OPENS! | 噢噢！开了——！！ | 噢噢！開了——！！
@sound enemy
@shake
sorrel fierce: ……来る。 | ...Company. | ……来了。 | ……來了。

== quest_main_10170_afterBattle
@music thicket
@background forest
dunstan sad: （小声で）以後、静かにすると誓う。 | (I vow to be quieter.) | （小声）吾发誓今后保持安静。 | （小聲）吾發誓今後保持安靜。
rowan gasp: ねえ、この棘、ぜんぶ外向きだ。内側はふかふか。 | Look, the thorns all point outwards. On the inside it's as soft as a nest. | 你们看，刺全都朝外长，里面软乎乎的。 | 你們看，刺全都朝外長，裡面軟綿綿的。
rowan sad: これ、森じゃない。生垣だよ。何かを守るために植えた、ただの生垣。 | This isn't a forest at all. It's a hedge. Somebody planted it to keep something safe. | 这根本不是森林，是树篱。是有人为了守护什么才种下的。 | 這根本不是森林，是樹籬。是有人為了守護什麼才種下的。
you: ソレルは知ってたの？ | Sorrel, did you know? | 索蕾尔，你早就知道？ | 索蕾爾，妳早就知道？
sorrel: 聞かれなかった。 | Nobody asked. | 没人问。 | 沒人問。
sorrel smile: 礼拝堂。こっち。 | Chapel. This way. | 礼拜堂。这边。 | 禮拜堂。這邊。
@sound ping
: ソレルが仲間になった。たぶん。 | Sorrel joins you. Probably. | 索蕾尔成为了伙伴。大概吧。 | 索蕾爾成為了夥伴。大概吧。

== quest_main_10171
@music charamaking
@background chapel
elowen smile ~greeting: ようこそ。鐘守のエロウェンです。ちょうどゴーレムさんから、苔を全部巻き上げたところ。 | Welcome. I am Elowen, keeper of the bell. Do sit. I have just won all this golem's moss at cards. | 欢迎，我是守钟人艾洛温。我刚打牌把魔像身上的苔藓全赢光了。 | 歡迎，我是守鐘人艾洛溫。我剛打牌把魔像身上的苔蘚全贏光了。
you: この記章の持ち主を探しています。 | We're looking for the owner of this badge. | 我们在找这枚徽章的主人。 | 我們在找這枚徽章的主人。
elowen sad: ……ブライア。最初の灯し手です。百年前、街を守る生垣を植えに、ひとりで森へ入りました。 | Briar. The first bearer. A hundred years ago she came here, alone, to plant a hedge that would keep the town safe. | ……布莱尔，第一位提灯人。一百年前，她独自走进林子，要种一道守护小镇的树篱。 | ……布萊爾，第一位提燈人。一百年前，她獨自走進林子，要種一道守護小鎮的樹籬。
elowen: 手伝いはいらない、と言って。夜通し働いて、ランタンが消えて、そのまま眠ってしまった。 | She said she needed no help. She worked all night, her lantern went out, and she fell asleep in the dark. | 她说不需要帮忙。她干了一整夜，灯灭了，她就在黑暗里睡着了。 | 她說不需要幫忙。她忙了一整夜，燈滅了，她就在黑暗裡睡著了。
rowan gasp: じゃあ、生垣が街へ伸びてくるのは…… | Then the reason the hedge keeps growing towards town... | 那么，树篱一直朝镇子长，是因为…… | 那麼，樹籬一直朝鎮上長，是因為……
elowen: 灯りを取りに。百年かけて。生垣は、走れませんから。 | It is going to fetch her a light. It has taken a century. Hedges cannot run. | 是去给她取灯。走了整整一百年。毕竟树篱不会跑。 | 是去替她取燈。走了整整一百年。畢竟樹籬不會跑。
@sound enemy
elowen fierce: 鐘を鳴らせば奥への道が開きます。まず、負けを認めないお客様にお帰り願いましょう。 | The bell will open the way to her. But first, I believe we have some sore losers. | 钟声能打开通往她的路。不过，先得送走这几位输不起的客人。 | 鐘聲能打開通往她的路。不過，先得送走這幾位輸不起的客人。

== quest_main_10171_afterBattle
@music charamaking
@background chapel
elowen: この鐘は重くて、ひとりでは鳴らせないのです。どうぞ、皆さんで。 | The bell is too heavy for one. That is why it has been silent. All together, please. | 这口钟太重，一个人敲不响，所以才一直沉默着。请大家一起来。 | 這口鐘太重，一個人敲不響，所以才一直沉默著。請大家一起來。
@sound ring_present_se
@shake
@send FeatherOn
: 百年ぶりの鐘の音が森を渡り、茨が一列、また一列とひらいていった。 | For the first time in a century the bell rolls out over the wood, and the thorns open, row after row. | 钟声时隔百年再次响彻林间，荆棘一排接一排地敞开了。 | 鐘聲時隔百年再次響徹林間，荊棘一排接一排地敞開了。
rowan sad: あたし、ずっと刈ってた。助けを呼びに来てた子を。 | All these years I've been cutting it back. And it was only trying to get help. | 这么多年我一直在剪它。可它只是想来求救啊。 | 這麼多年我一直在剪它。可它只是想來求救啊。
? kind: 知らなかったんだ。 | You couldn't have known. | 你又不知道。 | 妳又不知道。
? wry: おかげで元気に育ったよ。 | Pruning does make them grow. | 多亏你剪，它才长得这么壮。 | 多虧妳剪，它才長得這麼壯。
[kind] rowan: ……うん。でも、もう知ってる。 | ...No. But I know now. | ……嗯。可现在我知道了。 | ……嗯。可現在我知道了。
[wry] rowan smile: ……ふふ。それは、ほんとにそう。 | ...Ha. It does, you know. It really does. | ……噗。这倒是真的。 | ……噗。這倒是真的。
rowan fierce ~launch: 行こう、{playerName}。おつかいを終わらせてあげなきゃ。 | Come on, {playerName}. Let's finish its errand for it. | 走吧，{playerName}。我们替它把这趟差事办完。 | 走吧，{playerName}。我們替它把這趟差事辦完。
@sound ping
: エロウェンが仲間になった。カードも持ってきた。 | Elowen joins you. She brings the cards. | 艾洛温成为了伙伴。她把牌也带上了。 | 艾洛溫成為了夥伴。她把牌也帶上了。

== quest_main_10172
@music thicket
@background heart
@send LightOn
: 茨の心臓は、真昼のように明るかった。千のランプが、火の消えたランタンひとつを囲んでいる。 | Thornheart is as bright as noon. A thousand lamps stand in rings around one small, dark lantern. | 荆棘之心亮如白昼。一千盏灯，围着一盏熄灭的提灯。 | 荊棘之心亮如白晝。一千盞燈，圍著一盞熄滅的提燈。
tansy gasp: みんな、いた！　マーガレットも、ジョージも！ | They're all here! There's Margaret! And George! | 大家都在！玛格丽特！还有乔治！ | 大家都在！瑪格麗特！還有喬治！
shadeimp: ツカナイ……コレモ、ツカナイ…… | Won't light... This one won't light it either... | 点不着……这盏也点不着…… | 點不著……這盞也點不著……
: 小鬼がランプを差し出すたび、炎は芯の手前でそっぽを向いた。 | Each time an imp holds a lamp to the wick, the flame leans away. | 小鬼每次把灯凑过去，火苗都会在灯芯前扭开头。 | 小鬼每次把燈湊過去，火苗都會在燈芯前扭開頭。
shadeimp: ……アレダ。アノ、アカリナラ！ | ...That one. THAT light! Get that one! | ……那盏。那盏灯一定行！ | ……那盞。那盞燈一定行！
@sound enemy
@shake
you gasp: 待って、話を聞いて！ | Wait, listen to me! | 等等，听我说！ | 等等，聽我說！
tansy fierce: 百年ぶん焦ってるんだ。まず落ち着かせよう。火力で！ | They've been panicking for a hundred years. We'll have to calm them down. With fire! | 它们都急了一百年了。先让它们冷静下来，用火！ | 它們都急了一百年了。先讓它們冷靜下來，用火！

== quest_main_10172_afterBattle
@music charamaking
@background heart
shadeimp: センコ、トッタ。ナンデ、ツカナイ…… | Took a thousand. Why won't it light? | 拿了一千盏。为什么点不着…… | 拿了一千盞。為什麼點不著……
tansy sad: 点灯係が最初に習うことだよ。盗んだ火は移らない。火はね、もらうものなの。 | It's the first thing a lamplighter learns. A stolen flame won't catch. It has to be given. | 这是点灯人学的第一课：偷来的火是引不着的。火，得是别人给的。 | 這是點燈人學的第一課：偷來的火是引不著的。火，得是別人給的。
shadeimp: ……アカリ、クダサイ。 | ...Light, please? | ……请，给我们灯。 | ……請，給我們燈。
you smile: もちろん。 | Of course. | 当然。 | 當然。
@leave
: だが、ブライアの眠る大きな薔薇は、深い堀の向こうにあった。 | But the great rose where Briar sleeps lies on the far side of a deep, black moat. | 可是，布莱尔沉睡的那朵巨大蔷薇，在一道深深的水沟对岸。 | 可是，布萊爾沉睡的那朵巨大薔薇，在一道深深的水溝對岸。
@music map
@send WaterOn
maren smile ~launch: 必要なときに来ると言ったろう！　旗艦、ただいま到着！ | I said to look for me when you needed me! Make way for the flagship! | 我说过需要的时候一定赶到！旗舰抵达！ | 我說過需要的時候一定趕到！旗艦抵達！
marlo gasp: 用水路を上ってきたのか！？　……負けたよ。いい旗艦だ。 | You came up the drainage ditch? ...All right. That's a flagship. | 你是顺着水渠开上来的？！……我服了，真是艘好旗舰。 | 妳是順著水渠開上來的？！……我服了，真是艘好旗艦。
@sound ping
: マレンが仲間になった。ダンスタンは堀に落ちた。 | Maren joins you. Dunstan falls in the moat. | 玛伦成为了伙伴。邓斯坦掉进了水沟。 | 瑪倫成為了夥伴。鄧斯坦掉進了水溝。

== quest_main_10173
@music thicket
@background heart
: 夜明け前。小鬼から預かった古いランタンを手に、一行は堀を渡った。 | In the last hour of the night you cross the moat, carrying the old lantern that the imps have trusted to you. | 黎明之前，一行人带着小鬼托付的旧提灯，渡过了水沟。 | 黎明之前，一行人帶著小鬼託付的舊提燈，渡過了水溝。
@sound bossappear
@shake
rose: シズカニ。コノコハ、ツカレテイルノ。 | Hush. She is so very tired. | 安静。这孩子累坏了。 | 安靜。這孩子累壞了。
elowen sad: 彼女が最初に植えた一株です。百年抱きしめて、ほどき方を忘れてしまった。 | The first thing she planted. It has held her for so long that it has forgotten how to let go. | 这是她种下的第一株。抱了她一百年，已经忘了该怎么松手。 | 這是她種下的第一株。抱了她一百年，已經忘了該怎麼鬆手。
rose: ダレニモ、サワラセナイ。 | Nobody touches her. Nobody. | 谁也不许碰她。 | 誰也不許碰她。
@leave
@music boss
barley fierce: 百年も朝ごはん抜きだなんて。ぼくは許さないよ。 | A hundred years without breakfast. I won't have it. | 一百年没吃早饭，这我可不答应。 | 一百年沒吃早餐，這我可不答應。
tansy fierce: {playerName}の火は、あたしが絶対消させない！ | Nothing's putting out {playerName}'s flame. Not while I'm here! | 有我在，谁也别想吹灭{playerName}的火！ | 有我在，誰也別想吹熄{playerName}的火！
rowan sad: ……大きいね。初めて、はさみが小さく見える。 | ...It's so big. My shears have never looked small before. | ……好大啊。我头一回觉得剪刀这么小。 | ……好大啊。我頭一回覺得剪刀這麼小。
? row: 目の前の一列だけ見るんだ。 | Just look at the row in front of you. | 只看眼前这一排。 | 只看眼前這一排。
? together: ひとりじゃないよ。 | You're not doing it alone. | 你不是一个人。 | 妳不是一個人。
[row] rowan smile: あはは！　それ、誰に教わったの？　いい先生だね。 | Ha! Who taught you that? She sounds very wise. | 哈哈！这是谁教你的？真是位好老师。 | 哈哈！這是誰教的？真是位好老師。
[together] rowan smile: ……うん。そこがブライアとの違いだね。 | ...No. That's the one thing Briar got wrong, isn't it? | ……嗯。布莱尔就错在这一点上，对吧。 | ……嗯。布萊爾就錯在這一點上，對吧。
rowan fierce: 痛くしないよ。剪定っていうのは、咲かせるためにするんだから！ | This won't hurt, rose. We only prune a thing so that it can bloom! | 不会弄疼你的。修剪，本来就是为了让花开！ | 不會弄痛你的。修剪，本來就是為了讓花開！
you fierce ~battlestart: 一列ずつ、行こう！ | One row at a time! | 一排一排来！ | 一排一排來！

== quest_main_10173_afterBattle
@background heart
: 最後の花びらがほどけた。その中で、ひとりの女性が移植ごてを握ったまま眠っていた。 | The last petal unfolds. Inside, a woman lies asleep with a trowel still in her hand. | 最后一片花瓣松开了。里面睡着一位女子，手里还握着小铲子。 | 最後一片花瓣鬆開了。裡面睡著一位女子，手裡還握著小鏟子。
@music charamaking
@enter you
: {playerName}は膝をつき、ランタンを低く下げて、古い芯に寄せた。 | {playerName} kneels, holds the lantern low, and tips it towards the old wick. | {playerName}跪下身，把灯放低，凑近那根旧灯芯。 | {playerName}跪下身，把燈放低，湊近那根舊燈芯。
? gift: この火を、どうぞ。 | Here. This is for you. | 这团火，送给你。 | 這團火，送給妳。
? relief: 交代の時間だよ。 | Your shift's over. | 该换班了。 | 該換班了。
@sound magic
@send MagicCircleOn
: 火はあっけないほど簡単に移った。{playerName}の灯りは、少しも小さくならなかった。 | It catches at once, as if it were the easiest thing in the world. Your own flame is no smaller. | 火一下子就点着了，容易得出奇。而{playerName}的灯，一点也没有变暗。 | 火一下子就點著了，容易得出奇。而{playerName}的燈，一點也沒有變暗。
@fade white
@send MagicCircleOff
@background dawn
@music title
@fade in
[gift] briar ~conv1: ……あたたかい。かたじけない。少し、うたた寝をしていたようだ。 | ...How warm. You have my thanks. I seem to have closed my eyes for a moment. | ……好暖和。多谢。我好像打了个小盹。 | ……好暖和。多謝。我好像打了個小盹。
[relief] briar ~conv1: ……交代？　頼んだ覚えはないぞ。少し、うたた寝をしていただけだ。 | ...Over? I sent for no relief. I merely closed my eyes for a moment. | ……换班？我可没叫人来。我只是打了个小盹。 | ……換班？我可沒叫人來。我只是打了個小盹。
you smile: おはよう、ブライア。百年経ったよ。 | Good morning, Briar. It's been a hundred years. | 早上好，布莱尔。已经过去一百年了。 | 早安，布萊爾。已經過去一百年了。
briar gasp: ひゃく……。待て。わたしの生垣は？　腰の高さの予定だったのだが。 | A hundred... Wait. My hedge. It was to be waist high. | 一百……等等，我的树篱呢？本来只打算种到齐腰高的。 | 一百……等等，我的樹籬呢？本來只打算種到齊腰高的。
rowan smile: 国の半分くらいになったよ。 | It's about half the country now. | 现在差不多有半个国家那么大。 | 現在差不多有半個國家那麼大。
briar sad: …………もう百年、寝てもよいか。 | ...I should like to go back to sleep, please. | …………我能再睡一百年吗？ | …………我能再睡一百年嗎？
imp: オキタ！　オキタ！　アカリ、トドイタ！ | Awake! Awake! We brought the light! | 醒了！醒了！灯送到了！ | 醒了！醒了！燈送到了！
briar smile: ……ああ、届いたとも。遠くまで、よく行ってくれたな。もう休んでよい。 | ...So you did. And you went such a long way for it. Well done. You may stop growing now. | ……是啊，送到了。走了那么远的路，辛苦你们了。可以歇歇了。 | ……是啊，送到了。走了那麼遠的路，辛苦你們了。可以歇歇了。
@leave
@sound recover
@send EffectOn: eff_c_sp_petals
: 森が、長い息をついた。そして心臓から街の門まで、すべての茨がいっせいに花をつけた。 | The Thicket lets out a long breath. Then, from its heart to the gates of the town, every thorn bursts into flower. | 荆棘林长长地舒了一口气。随后，从林心到镇门，所有的荆棘一齐开了花。 | 荊棘林長長地舒了一口氣。隨後，從林心到鎮門，所有的荊棘一齊開了花。
sorrel smile: ……きれいだ。とても。こんな朝が来るとは思わなかった。 | ...It's beautiful. I never thought I would see such a morning. | ……真美。没想到能见到这样的早晨。 | ……真美。沒想到能見到這樣的早晨。
vesper gasp: 一年分しゃべったわね。 | That's her whole year's supply of words. | 她把一年的话都说完了。 | 她把一年的話都說完了。
@leave
briar: 片づけは、わたしひとりで……いや。{playerName}、手を貸してもらえるか。 | I shall tidy all this up by myself, of cour... No. {playerName}, would you help me? | 这些就由我一个人来收……不。{playerName}，能帮帮我吗？ | 這些就由我一個人來收……不。{playerName}，能幫幫我嗎？
you smile ~battlewin: 一列ずつね。 | One row at a time. | 一排一排来。 | 一排一排來。
barley smile: その前に、朝ごはん！ | After breakfast! | 先吃早饭！ | 先吃早餐！
@leave
@sound ping
: ブライアが仲間になった。その晩、森は一歩も動かず、街じゅうがぐっすり眠った。 | Briar joins you. That night the forest stays exactly where it is, and the whole town sleeps well. | 布莱尔成为了伙伴。那天夜里，森林一步也没有挪动，全镇的人都睡得很香。 | 布萊爾成為了夥伴。那天夜裡，森林一步也沒有挪動，全鎮的人都睡得很香。
: それでも窓には、灯りがひとつ。誰かが借りに来てもいいように。　――おしまい | But they leave a light in the window, in case anyone should need one. The End. | 不过窗边仍留着一盏灯，以防有谁需要。——完 | 不過窗邊仍留著一盞燈，以防有誰需要。——完
