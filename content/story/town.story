# Quiet days at the guildhall. These quests have no battle.

== quest_town_1
@music shop
@background guildhall
rowan fierce: 作戦会議！　今日こそギルド長に、最後までしゃべってもらう！ | Right, everyone knows the plan. Today the guildmaster finishes a sentence! | 作战会议！今天一定要让会长把话说完！ | 作戰會議！今天一定要讓會長把話說完！
barley: コーヒーは三倍の濃さにしたよ。スプーンが立つ。 | I've made the coffee triple strength. The spoon is standing up. | 咖啡煮了三倍浓，勺子都能立住。 | 咖啡煮了三倍濃，湯匙都能立住。
dunstan smile: まぶたが下がれば、我が盾を打ち鳴らそう！ | And should one eyelid droop, I shall beat upon my shield! | 他眼皮一垂，吾便敲响盾牌！ | 他眼皮一垂，吾便敲響盾牌！
@leave
quill ~greeting: ほう、みな揃って。何が聞きたいのかな。 | Hoo. All of you at once. What would you like to know? | 哦，都来啦。想问些什么？ | 哦，都來啦。想問些什麼？
? secret: 灯し手の極意を。 | The secret of being a good bearer. | 当好提灯人的秘诀。 | 當好提燈人的祕訣。
? sleepy: なぜいつも眠いんですか。 | Why you're always so sleepy. | 您为什么总是这么困。 | 您為什麼總是這麼睏。
[secret] quill: よい問いじゃ。灯し手にとって何より大切なのは…… | A good question. What matters most of all, to a bearer, is... | 问得好。对提灯人来说，最要紧的是…… | 問得好。對提燈人來說，最要緊的是……
[sleepy] quill: 毎晩、みなが帰るまで窓で数えておるからの。何より大切なのは…… | Because I sit up every night, counting your lanterns home. For what matters most of all is... | 因为老夫每晚都在窗边数着你们的灯回来。毕竟最要紧的是…… | 因為老夫每晚都在窗邊數著你們的燈回來。畢竟最要緊的是……
@sound damaged
@shake
quill gasp: ほうっ！　……そう、それを語るには、まずギルドの成り立ちから。 | HOO! ...Yes. But to explain that, I must begin with the founding of the guild. | 嚯！……对，要讲这个，得先从公会的来历说起。 | 嚯！……對，要講這個，得先從公會的來歷說起。
@fade black
@fade in
: 九時間後。 | Nine hours later. | 九个小时后。 | 九個小時後。
quill smile: ……つまり、全員そろって帰ってくること。それだけじゃよ。 | ...is that every one of you comes home. That is all. | ……就是所有人都平安回来。仅此而已。 | ……就是所有人都平安回來。僅此而已。
: 返事はなかった。クイルはひとりずつ毛布をかけて回り、灯りを小さくした。 | Nobody answers. Quill goes round with the blankets, one each, and turns the lamp down low. | 没有人应声。奎尔给每个人盖好毯子，把灯调暗了。 | 沒有人應聲。奎爾替每個人蓋好毯子，把燈調暗了。

== quest_town_2
@music home
@background guildhall
briar ~greeting: ここは変わらぬな。わたしの椅子も、わたしの湯のみも。……これは？ | Nothing has changed. My chair, my cup. And what is this? | 这里一点没变。我的椅子，我的茶杯。……这是什么？ | 這裡一點也沒變。我的椅子，我的茶杯。……這是什麼？
you: 皿洗いの当番表。火曜日が「ブライア」。 | The washing-up rota. Tuesdays: Briar. | 洗碗值日表。星期二：布莱尔。 | 洗碗值日表。星期二：布萊爾。
briar gasp: 百年、誰も消さなかったのか！？ | In a hundred years, nobody crossed it out? | 一百年了，都没人把它划掉？！ | 一百年了，都沒人把它劃掉？！
@music charamaking
quill: 消せば、帰ってこん気がしましてな。あの晩、わしはまだ見習いのひなでした。 | I felt that if I did, you would not come back. I was only the apprentice, that night. | 总觉得一划掉，您就不会回来了。那天晚上，老夫还只是个学徒。 | 總覺得一劃掉，您就不會回來了。那天晚上，老夫還只是個學徒。
briar gasp: ……ちびのクイルか？　「起きて待ってます」と言った、あの？ | ...Little Quill? Who said he would wait up for me? | ……小奎尔？那个说“我不睡，等您回来”的小家伙？ | ……小奎爾？那個說「我不睡，等您回來」的小傢伙？
quill smile: 少々、寝不足です。ずっと言いたかったことがある。それは…… | I am a little behind on my sleep. There is something I have been meaning to say. It is... | 是有点缺觉。有句话，老夫一直想说。那就是…… | 是有點睡眠不足。有句話，老夫一直想說。那就是……
: 誰もが息を止めた。 | Everybody holds their breath. | 所有人都屏住了呼吸。 | 所有人都屏住了呼吸。
quill smile ~chara1: おかえりなさい。 | Welcome home. | 欢迎回家。 | 歡迎回家。
briar smile: ……ただいま。待たせたな。 | ...Thank you. I am sorry to be so late. | ……我回来了。让你久等了。 | ……我回來了。讓你久等了。
quill: ちなみに今日は火曜日で、五千二百回ぶん溜まっております。 | It is Tuesday, by the way. You owe five thousand two hundred turns. | 顺便一提，今天是星期二。您一共欠了五千二百次。 | 順帶一提，今天是星期二。您一共欠了五千二百次。
@sound ping
: 三日眠ったあと、クイルが仲間になった。 | After sleeping for three days, Quill joins you. | 睡了整整三天之后，奎尔成为了伙伴。 | 睡了整整三天之後，奎爾成為了夥伴。
